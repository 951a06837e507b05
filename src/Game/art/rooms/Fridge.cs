/*
 * Draws one fridge from a single catalogue index, which picks the body colour, the build (index
 * modulo 3) and, for two items, a painted coat. Draw lays down the shell, then the coat, then the
 * seams and handles of the build. It ends in one of two ways: an open fridge gets an interior and
 * a narrowing door, a shut one gets its magnets and a swaying note. Nothing is stored between
 * calls.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The fridge catalogue: fridges in their own colours and coats, built three ways (freezer on top, a round-shouldered
/// retro fridge, side-by-side doors), with magnets and a note.
/// </summary>
public static class Fridge
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Sky Blue Fridge", "Retro Peach Fridge", "Apple Double Fridge", "Butter Fridge",
        "Lilac Retro Fridge", "Snowy Double Fridge", "Cow Fridge", "Candy Stripe Fridge",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 1, 3 };

    /// <summary>The size the fridge is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(160, 390);

    /// <summary>
    /// One colour per name, in the same order. A new name needs a colour here, and inserting one
    /// midway also shifts the builds, the hue items and the coat indices, which all go by position.
    /// </summary>
    private static readonly Color[] Bodies =
    [
        Color.Hex("#9fd8e8"), Color.Hex("#ffb3a1"), Color.Hex("#bfe3a0"), Color.Hex("#f7dc86"),
        Color.Hex("#d2c4ff"), Color.Hex("#eef1f6"), Color.Hex("#fbfbff"), Color.Hex("#ffd0e0"),
    ];

    /// <summary>Draws fridge <paramref name="item"/> in <paramref name="r"/>; <paramref name="open"/> 0..1 swings the main door open.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look, float time, float open = 0f)
    {
        var (i, hue) = item.In(Names, HueItems);
        // 0 has the freezer on top, 1 is the retro shape and 2 has side-by-side doors. Item 6
        // gives 0, item 7 gives 1 and item 5 gives 2.
        var build = i % 3;
        ArtFrame.Enter(p, r, Size);
        var colour = Bodies[i];
        var body = look.Item(colour, hue);
        // Darkened before the hue is applied, so the edge takes the same tint as the body.
        var edge = look.Item(colour.Darker(0.2f), hue);
        var handle = look.Paint(build == 1 ? RoomPalette.GlassSheen : Palette.Cream);
        var corner = build switch { 0 => 26f, 1 => 60f, _ => 10f };
        RoomShapes.Shadow(p, new Vector2(80, 384), new Vector2(78, 8), look);
        // This shape ends at y 382 and the body at 374, which leaves a darker lip of 8 units along
        // the bottom.
        p.FillRoundedRect(new Rect(6, 4, 148, 378), corner, edge);
        p.FillRoundedRect(new Rect(6, 0, 148, 374), corner, body);
        // The coat goes on after the body but before the seams and handles, so those stay visible
        // over patches and stripes.
        Coat(p, i, look);
        if (build == 2)
        {
            p.FillRect(new Rect(77, 10, 6, 354), edge);
            p.FillRoundedRect(new Rect(62, 120, 8, 110), 4, handle);
            p.FillRoundedRect(new Rect(90, 120, 8, 110), 4, handle);
            p.FillRoundedRect(new Rect(24, 40, 40, 56), 8, look.Paint(RoomPalette.Glass));
        }
        else if (build == 0)
        {
            p.FillRect(new Rect(6, 124, 148, 6), edge);
            p.FillRoundedRect(new Rect(130, 40, 10, 60), 5, handle);
        }
        else
        {
            p.FillRoundedRect(new Rect(40, 30, 80, 22), 11, look.Paint(Palette.Cream).WithAlpha(0.8f));
        }
        // The two sheen strips leave a gap from 106 to 146, around the freezer seam at 124. They
        // are drawn on all three builds.
        p.FillRect(new Rect(24, 16, 8, 90), Color.White.WithAlpha(0.35f));
        p.FillRect(new Rect(24, 146, 8, 200), Color.White.WithAlpha(0.35f));
        p.FillRoundedRect(new Rect(30, 356, 20, 22), 4, look.Paint(Palette.Ink.Lighter(0.3f)));
        p.FillRoundedRect(new Rect(110, 356, 20, 22), 4, look.Paint(Palette.Ink.Lighter(0.3f)));
        // The interior covers the lower front from y 136, and the magnets and note are left out
        // because they belong to the shut door.
        if (open > 0f)
        {
            var inside = new Rect(14, 136, 132, 224);
            p.FillRoundedRect(inside, 12, look.Paint(Palette.Cream));
            for (var y = 200f; y < 350f; y += 66f)
            {
                p.FillRect(new Rect(18, y, 124, 5), look.Paint(colour.Lighter(0.3f)));
            }
            p.FillCircle(new Vector2(50, 186), 14, look.Paint(Palette.ButtonBottom));
            p.FillRoundedRect(new Rect(86, 160, 28, 40), 6, look.Paint(Palette.Cream.Darker(0.1f)));
            p.FillEllipse(new Vector2(80, 258), new Vector2(30, 12), look.Paint(Palette.Star.Darker(0.1f)));
            // The door's left edge moves right while its right edge holds at 154: at open 0.5 it
            // is 74 wide and spans 80 to 154. Below a width of 12 the drawn door stops shrinking,
            // so fully open it is a strip from 154 to 166, past the body's side.
            var width = 148f * (1f - open);
            p.FillRoundedRect(new Rect(154 - width, 130, MathF.Max(width, 12f), 244), 20, body.Darker(0.08f));
        }
        else
        {
            // The side-by-side build already has its two handles from above.
            if (build != 2)
            {
                p.FillRoundedRect(new Rect(130, 150, 10, 90), 5, handle);
            }
            Wallpaper.Heart(p, new Vector2(62, 178), 11, look.Paint(Palette.Blush));
            RoomShapes.Star(p, new Vector2(100, 214), 7, look.Paint(Palette.Star.Darker(0.1f)));
            p.Push();
            // The origin moves to the top of the note first, so it swings about its pin, between
            // -7.5 and -4.5.
            p.Translate(56, 246);
            p.Rotate(-6f + MathF.Sin(time * 1.5f) * 1.5f);
            p.FillRect(new Rect(-26, 0, 56, 62), look.Paint(Palette.Cream));
            for (var k = 0; k < 3; k++)
            {
                // Each line of writing ends 8 units sooner than the one above: at 20, 12 and 4.
                p.Line(new Vector2(-18, 18 + k * 14), new Vector2(20 - k * 8, 18 + k * 14), 3, look.Paint(Palette.SkyTop));
            }
            p.FillCircle(new Vector2(2, 2), 6, look.Paint(Palette.ButtonBottom));
            p.Pop();
        }
        p.Pop();
    }

    /// <summary>The cow's patches and the candy fridge's stripes, painted on the body; the others are plain.</summary>
    private static void Coat(IPainter p, int i, RoomLook look)
    {
        // Matched by catalogue position. Neither coated item is in HueItems, and the coats use
        // look.Paint, so no hue reaches them.
        if (i == 6)
        {
            var patch = look.Paint(Palette.Ink.Lighter(0.15f));
            p.FillEllipse(new Vector2(44, 60), new Vector2(24, 18), patch);
            p.FillEllipse(new Vector2(58, 48), new Vector2(14, 12), patch);
            p.FillEllipse(new Vector2(118, 200), new Vector2(22, 30), patch);
            p.FillEllipse(new Vector2(40, 300), new Vector2(20, 16), patch);
            p.FillEllipse(new Vector2(104, 320), new Vector2(26, 18), patch);
            p.FillEllipse(new Vector2(118, 96), new Vector2(12, 9), patch);
        }
        else if (i == 7)
        {
            var stripe = look.Paint(Color.White).WithAlpha(0.75f);
            // Gives four stripes, at x 22, 52, 82 and 112.
            for (var x = 22f; x < 140f; x += 30f)
            {
                p.FillRoundedRect(new Rect(x, 40, 12, 296), 6, stripe);
            }
        }
    }
}
