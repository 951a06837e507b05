using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// The game's font: the first friendly TTF found among the system fonts, loaded once at a large size with the
/// letters the game's languages need, drawn scaled with bilinear filtering from a premultiplied texture; raylib's
/// own font when none is found.
/// </summary>
public sealed class FontText : IDisposable
{
    private const int AtlasSize = 64;
    private const float Spacing = 0.02f;

    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/nunito/Nunito-Bold.ttf",
        "/usr/share/fonts/truetype/ubuntu/Ubuntu-B.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
    ];

    private readonly Font font;
    private readonly bool owned;

    public FontText()
    {
        var path = Candidates.FirstOrDefault(File.Exists);
        var codepoints = CodePoints();
        var loaded = path is null ? default : Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
        owned = loaded.Texture.Id != 0;
        font = owned ? loaded : Raylib.GetFontDefault();
        FontPath = owned ? path : null;
        // The painter draws in premultiplied colour, so the letters' texture is premultiplied too (a texture of
        // its own even for raylib's font, which is raylib's to unload).
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageAlphaPremultiply(ref image);
        if (owned)
        {
            Raylib.UnloadTexture(font.Texture);
        }
        font.Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public string? FontPath { get; }

    /// <summary>Latin with its accented letters, Greek and Cyrillic: enough for the game's languages.</summary>
    private static int[] CodePoints()
    {
        var ranges = new[] { (0x20, 0x7E), (0xA0, 0x17F), (0x370, 0x3FF), (0x400, 0x45F), (0x2010, 0x2026) };
        return ranges.SelectMany(r => Enumerable.Range(r.Item1, r.Item2 - r.Item1 + 1)).ToArray();
    }

    public void Draw(string text, Vector2 position, float size, RlColor color, TextAlign align)
    {
        var x = position.X;
        if (align != TextAlign.Left)
        {
            var width = Measure(text, size).X;
            x -= align == TextAlign.Center ? width / 2f : width;
        }
        Raylib.DrawTextEx(font, text, new Vector2(x, position.Y), size, size * Spacing, color);
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, size * Spacing);

    public void Dispose()
    {
        if (owned)
        {
            Raylib.UnloadFont(font);
            return;
        }
        Raylib.UnloadTexture(font.Texture);
    }
}
