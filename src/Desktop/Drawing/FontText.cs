using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// The game's font: Quicksand Bold (Debian's fonts-quicksand, which the set-up scripts install), a rounded face
/// that children read easily and that has every letter of the game's nine languages, Vietnamese included. It is
/// loaded once at a large size with those letters and drawn scaled with bilinear filtering from a premultiplied
/// texture. DejaVu Sans Bold stands in where Quicksand is missing, and raylib's own font where neither is found.
/// </summary>
public sealed class FontText : IDisposable
{
    private const int AtlasSize = 64;
    private const float Spacing = 0.02f;

    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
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

    /// <summary>
    /// The letters of English, French, German, Italian, Spanish, Portuguese, Indonesian, Turkish and Vietnamese:
    /// Latin-1 and Latin Extended-A (Turkish ğ, ı, ş; Vietnamese ă, đ, ĩ, ũ), Vietnamese ơ and ư and its letters
    /// with two marks and German ẞ (Latin Extended Additional), and the dashes, quotes, bullet and ellipsis of their texts.
    /// </summary>
    internal static int[] CodePoints()
    {
        var ranges = new[] { (0x20, 0x7E), (0xA0, 0x148), (0x14A, 0x17E), (0x1A0, 0x1A1), (0x1AF, 0x1B0), (0x1E9E, 0x1E9E), (0x1EA0, 0x1EF9), (0x2013, 0x2014), (0x2018, 0x201A), (0x201C, 0x201E), (0x2022, 0x2022), (0x2026, 0x2026), (0x20AC, 0x20AC) };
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
