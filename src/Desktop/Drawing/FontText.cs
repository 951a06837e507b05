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

    // raylib's own padding round each letter in the atlas, which keeps smooth sampling off the neighbours.
    private const int Padding = 4;

    private readonly Font font;
    private readonly bool owned;

    /// <param name="letters">The letters <see cref="Rasterise"/> began before the window opened; made here when not given.</param>
    public FontText(Task<Letters?>? letters = null)
    {
        var ready = letters is null ? Load(Candidates.FirstOrDefault(File.Exists)) : letters.Result;
        owned = ready is not null;
        if (ready is not null)
        {
            font = ready.Upload();
            FontPath = ready.Path;
        }
        else
        {
            // raylib's font, premultiplied into a texture of its own (the font itself is raylib's to unload).
            font = Raylib.GetFontDefault();
            var image = Raylib.LoadImageFromTexture(font.Texture);
            Raylib.ImageAlphaPremultiply(ref image);
            font.Texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public string? FontPath { get; }

    /// <summary>
    /// Starts drawing the letters into their atlas on a worker thread (no window needed): begun before the window
    /// opens, the tens of milliseconds it takes pass while the window is being made.
    /// </summary>
    public static Task<Letters?> Rasterise() => Task.Run(() => Load(Candidates.FirstOrDefault(File.Exists)));

    private static unsafe Letters? Load(string? path)
    {
        if (path is null)
        {
            return null;
        }
        var file = File.ReadAllBytes(path);
        var codepoints = CodePoints();
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, AtlasSize, wanted, codepoints.Length, FontType.Default);
        }
        if (glyphs is null)
        {
            return null;
        }
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, AtlasSize, Padding, 0);
        // Each letter's own image is in the atlas now; only the atlas is drawn from.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        Premultiply(atlas);
        return new Letters(path, (nint)glyphs, (nint)recs, codepoints.Length, atlas);
    }

    /// <summary>
    /// The painter draws in premultiplied colour, so the letters' grey-and-alpha atlas is premultiplied before it
    /// is uploaded, once, in that compact form.
    /// </summary>
    private static unsafe void Premultiply(Image atlas)
    {
        var pixels = new Span<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
        for (var i = 0; i < pixels.Length; i += 2)
        {
            pixels[i] = (byte)((pixels[i] * pixels[i + 1] + 127) / 255);
        }
    }

    /// <summary>The letters of a face drawn into their atlas, waiting for a window to be uploaded into.</summary>
    public sealed class Letters(string path, nint glyphs, nint recs, int count, Image atlas)
    {
        public string Path => path;

        internal unsafe Font Upload()
        {
            var texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            return new Font
            {
                BaseSize = AtlasSize,
                GlyphCount = count,
                GlyphPadding = Padding,
                Texture = texture,
                Recs = (Rectangle*)recs,
                Glyphs = (GlyphInfo*)glyphs,
            };
        }
    }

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
