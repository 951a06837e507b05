using System.Numerics;
using System.Text;
using Engine.Rendering;
using Game.Home;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// The game's font: Quicksand Bold (Debian's fonts-quicksand, which the set-up scripts install), a rounded face
/// that children read easily and that has every letter of the game's nine languages, Vietnamese included. It is
/// loaded at a large size with those letters and every character the language files use, and drawn scaled with
/// bilinear filtering from a premultiplied texture. A text that shows a character not loaded yet (a name typed with
/// a letter of another alphabet) loads it before it is measured or drawn. DejaVu Sans Bold stands in where Quicksand
/// is missing, and raylib's own font where neither is found.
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

    private readonly HashSet<int> loaded;
    private Font font;
    private readonly bool owned;

    /// <param name="letters">The letters <see cref="Rasterise"/> began before the window opened; made here when not given.</param>
    public FontText(Task<Letters?>? letters = null)
    {
        var ready = letters is null ? Load(Candidates.FirstOrDefault(File.Exists), CodePoints()) : letters.Result;
        owned = ready is not null;
        loaded = [.. ready?.CodePoints ?? CodePoints()];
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
    public static Task<Letters?> Rasterise() => Task.Run(() => Load(Candidates.FirstOrDefault(File.Exists), CodePoints()));

    private static unsafe Letters? Load(string? path, int[] codepoints)
    {
        if (path is null)
        {
            return null;
        }
        var file = File.ReadAllBytes(path);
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
        CropToLetters(ref atlas, recs, codepoints.Length);
        Premultiply(atlas);
        return new Letters(path, codepoints, (nint)glyphs, (nint)recs, atlas);
    }

    /// <summary>
    /// Loads the characters of <paramref name="text"/> the font has not loaded yet, drawing its letters again with
    /// them. A character is asked for once: one the face lacks is drawn as raylib's stand-in from then on. The painter
    /// asks when a text is recorded, so the letters change between frames' drawing, never during it.
    /// </summary>
    internal void Need(string text)
    {
        List<int>? missing = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!loaded.Contains(rune.Value) && !Rune.IsControl(rune))
            {
                (missing ??= []).Add(rune.Value);
            }
        }
        if (missing is null)
        {
            return;
        }
        loaded.UnionWith(missing);
        var letters = owned ? Load(FontPath, [.. loaded]) : null;
        if (letters is null)
        {
            return;
        }
        // Quads already batched still sample the old letters: they are drawn before those go.
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadFont(font);
        font = letters.Upload();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    /// <summary>
    /// raylib makes the atlas a power of two tall, and the letters of the nine languages fill a little over half of
    /// its 1024 rows: the rows below the lowest letter and its padding are cut off (1.8 MB of texture). Letters are
    /// found by their rectangles counted from the top, so they stay where they were.
    /// </summary>
    private static unsafe void CropToLetters(ref Image atlas, Rectangle* recs, int count)
    {
        var lowest = 0f;
        for (var i = 0; i < count; i++)
        {
            lowest = Math.Max(lowest, recs[i].Y + recs[i].Height);
        }
        var height = Math.Min(atlas.Height, (int)MathF.Ceiling(lowest) + Padding);
        if (height < atlas.Height)
        {
            Raylib.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, height));
        }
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
    public sealed class Letters(string path, int[] codepoints, nint glyphs, nint recs, Image atlas)
    {
        public string Path => path;

        public IReadOnlyList<int> CodePoints => codepoints;

        internal unsafe Font Upload()
        {
            var texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            return new Font
            {
                BaseSize = AtlasSize,
                GlyphCount = codepoints.Length,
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
    /// with two marks and German ẞ (Latin Extended Additional), and the dashes, quotes, bullet and ellipsis of their
    /// texts; with every character the shipped language files use, so a text a translator writes is never short of one.
    /// </summary>
    internal static int[] CodePoints()
    {
        var ranges = new[] { (0x20, 0x7E), (0xA0, 0x148), (0x14A, 0x17E), (0x1A0, 0x1A1), (0x1AF, 0x1B0), (0x1E9E, 0x1E9E), (0x1EA0, 0x1EF9), (0x2013, 0x2014), (0x2018, 0x201A), (0x201C, 0x201E), (0x2022, 0x2022), (0x2026, 0x2026), (0x20AC, 0x20AC) };
        var files = LanguageFiles.Names.Select(name => LanguageFiles.Read(TextManager.Folder + name) ?? "")
            .SelectMany(text => text.EnumerateRunes()).Where(r => !Rune.IsControl(r)).Select(r => r.Value);
        return ranges.SelectMany(r => Enumerable.Range(r.Item1, r.Item2 - r.Item1 + 1)).Union(files).ToArray();
    }

    public void Draw(string text, Vector2 position, float size, RlColor color, TextAlign align)
    {
        Need(text);
        var x = position.X;
        if (align != TextAlign.Left)
        {
            var width = Measure(text, size).X;
            x -= align == TextAlign.Center ? width / 2f : width;
        }
        Raylib.DrawTextEx(font, text, new Vector2(x, position.Y), size, size * Spacing, color);
    }

    public Vector2 Measure(string text, float size)
    {
        Need(text);
        return Raylib.MeasureTextEx(font, text, size, size * Spacing);
    }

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
