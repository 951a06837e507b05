using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The tub catalogue: bathtubs in their own colours, on claw feet or a plinth, round or square-cornered, a wooden
/// barrel and a seashell among them, full of foam with a rubber duck, and the "tap me" glow while the pet is dirty.
/// </summary>
public static class BathTub
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Pink Claw-Foot Tub", "Blue Plinth Tub", "Sunny Square Tub", "Lilac Plinth Tub",
        "Mint Claw-Foot Tub", "Snowy Square Tub", "Wooden Barrel Tub", "Seashell Tub",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 1, 4 };

    /// <summary>The size the tub is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(270, 190);

    private static readonly Color Enamel = Color.Hex("#ffffff");
    private static readonly Color[] Outsides =
    [
        Color.Hex("#ffb8c9"), Color.Hex("#9fdcf2"), Color.Hex("#f7cf6b"), Color.Hex("#b7a6f2"),
        Color.Hex("#8fd6b8"), Color.Hex("#f1f3f8"), Color.Hex("#c98f63"), Color.Hex("#ffd0dc"),
    ];
    private static readonly Color Water = Color.Hex("#9fdcf2");
    private static readonly Color Brass = Color.Hex("#f2c261");

    /// <summary>Draws tub <paramref name="item"/> in <paramref name="r"/>; <paramref name="glow"/> 0..1 fades the hint halo in.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, float glow, RoomLook look, float time)
    {
        var (i, hue) = item.In(Names, HueItems);
        ArtFrame.Enter(p, r, Size);
        RoomShapes.Glow(p, new Vector2(135, 110), new Vector2(150, 90), glow, time);
        RoomShapes.Shadow(p, new Vector2(135, 184), new Vector2(118, 8), look);
        var brass = look.Paint(Brass);
        p.FillRect(new Rect(224, 18, 10, 60), brass);
        p.FillRoundedRect(new Rect(196, 10, 40, 14), 7, brass);
        p.FillCircle(new Vector2(246, 60), 7, brass);
        var outside = look.Item(Outsides[i], hue);
        if (i % 2 == 0)
        {
            foreach (var x in (ReadOnlySpan<float>)[40f, 216f])
            {
                p.FillEllipse(new Vector2(x, 172), new Vector2(14, 14), brass);
            }
        }
        else
        {
            p.FillRoundedRect(new Rect(18, 150, 234, 34), 8, outside.Darker(0.15f));
        }
        p.FillRoundedRect(new Rect(10, 70, 250, 104), i % 3 == 2 ? 14 : 48, outside);
        Coat(p, i, outside, look);
        p.FillRoundedRect(new Rect(4, 62, 262, 26), 13, look.Paint(Enamel));
        p.FillEllipse(new Vector2(135, 76), new Vector2(118, 10), look.Paint(Water));
        for (var k = 0; k < 9; k++)
        {
            var bob = MathF.Sin(time * 2f + k) * 2f;
            p.FillCircle(new Vector2(28 + k * 27, 68 + bob - (k % 3) * 4), 14 + (k % 2) * 5, look.Paint(Enamel).WithAlpha(0.95f));
        }
        p.FillCircle(new Vector2(60, 46), 5, look.Paint(Enamel));
        p.FillCircle(new Vector2(198, 40), 4, look.Paint(Enamel));
        Duck(p, new Vector2(170, 52 + MathF.Sin(time * 2f) * 2f), look);
        p.FillRoundedRect(new Rect(40, 100, 70, 12), 6, Color.White.WithAlpha(0.3f));
        p.Pop();
    }

    /// <summary>The barrel's staves and hoops and the shell's ribs, over the tub's outside; the others are plain.</summary>
    private static void Coat(IPainter p, int i, Color outside, RoomLook look)
    {
        if (i == 6)
        {
            for (var x = 40f; x < 240f; x += 30f)
            {
                p.FillRect(new Rect(x, 84, 3, 80), outside.Darker(0.15f));
            }
            var hoop = look.Paint(Palette.Ink.Lighter(0.45f));
            p.FillRect(new Rect(14, 100, 242, 8), hoop);
            p.FillRect(new Rect(14, 146, 242, 8), hoop);
        }
        else if (i == 7)
        {
            var rib = outside.Darker(0.12f);
            for (var k = 0; k < 9; k++)
            {
                var a = MathF.PI * (0.12f + k * 0.095f);
                p.Line(new Vector2(135, 176), new Vector2(135 - MathF.Cos(a) * 120, 176 - MathF.Sin(a) * 98), 5, rib);
            }
            p.FillEllipse(new Vector2(135, 170), new Vector2(26, 10), outside.Lighter(0.2f));
        }
    }

    private static void Duck(IPainter p, Vector2 c, RoomLook look)
    {
        var yellow = look.Paint(Palette.Star.Darker(0.1f));
        p.FillEllipse(c, new Vector2(20, 12), yellow);
        p.FillCircle(c + new Vector2(10, -14), 10, yellow);
        p.FillTriangle(c + new Vector2(18, -16), c + new Vector2(28, -12), c + new Vector2(18, -9), look.Paint(Palette.ButtonBottom));
        p.FillCircle(c + new Vector2(12, -16), 2, look.Paint(Palette.Ink));
    }
}
