/*
 * Keeps the soaps as parallel tables and draws them from shapes at whatever size is asked for. One
 * index picks the name, bar colour, foam tint and outline, so the tables and the switch in Draw
 * must keep the same order. Draw reduces the rectangle to a centre and a scale, lays down a
 * shadow, paints the outline over it, then adds the shine on top.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Bath;

/// <summary>
/// The soaps: six bars, each its own shape and colour, and the foam each one makes. Soap 0 is the plain pink bar
/// every bath starts with.
/// </summary>
public static class SoapArt
{
    /// <summary>
    /// Must match the length of the three arrays below: the clamps rely on it, so a larger value
    /// would let an index run past their ends.
    /// </summary>
    public const int Count = 6;

    public static readonly string[] Names = ["Rose", "Lavender heart", "Mint leaf", "Honey star", "Sea shell", "Rainbow"];

    /// <summary>
    /// Rainbow paints its own bands, yet its entry is needed because Draw reads this table before
    /// choosing the shape.
    /// </summary>
    private static readonly Color[] Bars =
    [
        Color.Hex("#ff9fb7"), Color.Hex("#b7a6f2"), Color.Hex("#8fd6b8"), Color.Hex("#ffd36e"), Color.Hex("#8fd3ef"), Color.Hex("#ffb347"),
    ];

    private static readonly Color[] Foams =
    [
        Color.Hex("#fff0f4"), Color.Hex("#f1ecff"), Color.Hex("#effff8"), Color.Hex("#fff8df"), Color.Hex("#eefaff"), Color.Hex("#fff4e8"),
    ];

    /// <summary>The tint of the foam soap <paramref name="index"/> makes on the pet.</summary>
    public static Color Foam(int index) => Foams[Math.Clamp(index, 0, Count - 1)];

    /// <summary>Soap <paramref name="index"/> centred in <paramref name="r"/>, wet and shiny.</summary>
    public static void Draw(IPainter p, Rect r, int index)
    {
        var i = Math.Clamp(index, 0, Count - 1);
        var c = r.center;
        // Outlines are laid out for a 100-unit square and follow the shorter side: a 200 x 150
        // rectangle gives 1.5, so the plain bar's base is 114 x 72.
        var s = MathF.Min(r.width, r.height) / 100f;
        var bar = Bars[i];
        p.FillEllipse(c + new Vector2(0, 34 * s), new Vector2(40 * s, 8 * s), Color.Black.WithAlpha(0.15f));
        switch (i)
        {
            case 1:
                Heart(p, c, 38 * s, bar);
                break;
            case 2:
                Leaf(p, c, s, bar);
                break;
            case 3:
                Star(p, c, 40 * s, bar);
                break;
            case 4:
                Shell(p, c, s, bar);
                break;
            case 5:
                Rainbow(p, c, s);
                break;
            // After the clamp only soap 0 gets here; a soap added without its own case would show
            // as this plain bar in its own colour.
            default:
                p.FillRoundedRect(Rect.FromCenter(c, new Vector2(76 * s, 48 * s)), 20 * s, bar.Darker(0.12f));
                // Both layers share a top edge 24 * s above the centre, so the darker one shows as
                // a lip 10 * s deep below.
                p.FillRoundedRect(Rect.FromCenter(c - new Vector2(0, 5 * s), new Vector2(70 * s, 38 * s)), 17 * s, bar);
                break;
        }
        // A wet highlight and two tiny bubbles make every bar look freshly used.
        p.FillEllipse(c + new Vector2(-14 * s, -12 * s), new Vector2(14 * s, 5 * s), Color.White.WithAlpha(0.6f));
        p.FillCircle(c + new Vector2(26 * s, -26 * s), 6 * s, Color.White.WithAlpha(0.85f));
        p.FillCircle(c + new Vector2(36 * s, -34 * s), 3.5f * s, Color.White.WithAlpha(0.85f));
    }

    private static void Heart(IPainter p, Vector2 c, float size, Color color)
    {
        p.FillCircle(c + new Vector2(-size * 0.45f, -size * 0.2f), size * 0.5f, color);
        p.FillCircle(c + new Vector2(size * 0.45f, -size * 0.2f), size * 0.5f, color);
        // The upper corners lie almost on the circles' outlines, so the sides run on without a
        // notch.
        p.FillTriangle(c + new Vector2(-size * 0.92f, -size * 0.02f), c + new Vector2(size * 0.92f, -size * 0.02f), c + new Vector2(0, size * 0.85f), color);
    }

    private static void Leaf(IPainter p, Vector2 c, float s, Color color)
    {
        p.FillEllipse(c, new Vector2(42 * s, 24 * s), color);
        p.Line(c + new Vector2(-36 * s, 4 * s), c + new Vector2(36 * s, -4 * s), 3 * s, color.Darker(0.25f));
        for (var k = -1; k <= 1; k++)
        {
            p.Line(c + new Vector2(k * 14 * s, 0), c + new Vector2(k * 14 * s + 10 * s, -14 * s), 2 * s, color.Darker(0.2f));
        }
    }

    private static void Star(IPainter p, Vector2 c, float radius, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var k = 0; k < 10; k++)
        {
            var angle = -MathF.PI / 2f + k * MathF.PI / 5f;
            var rr = k % 2 == 0 ? radius : radius * 0.5f;
            points[k] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rr;
        }
        p.FillPolygon(points, color);
        p.FillCircle(c, radius * 0.35f, color.Lighter(0.2f));
    }

    private static void Shell(IPainter p, Vector2 c, float s, Color color)
    {
        // With y downwards, 180 to 360 degrees is the upper half, so the shell fans upwards from a
        // hinge below the centre.
        p.FillArc(c + new Vector2(0, 18 * s), 0, 44 * s, 180f, 360f, color);
        for (var k = 0; k < 5; k++)
        {
            var angle = MathF.PI + (k + 0.5f) * MathF.PI / 5f;
            p.Line(c + new Vector2(0, 18 * s), c + new Vector2(0, 18 * s) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 40 * s, 2.5f * s, color.Darker(0.2f));
        }
        p.FillRoundedRect(Rect.FromCenter(c + new Vector2(0, 20 * s), new Vector2(22 * s, 10 * s)), 5 * s, color.Darker(0.1f));
    }

    private static void Rainbow(IPainter p, Vector2 c, float s)
    {
        Color[] bands = [Color.Hex("#ff6f61"), Color.Hex("#ffb347"), Color.Hex("#fff3a6"), Color.Hex("#8fd6a4"), Color.Hex("#8fd3ef"), Color.Hex("#b7a6f2")];
        var bar = Rect.FromCenter(c, new Vector2(80 * s, 48 * s));
        p.FillRoundedRect(bar, 20 * s, bands[0]);
        for (var k = 1; k < bands.Length; k++)
        {
            // Each band is painted over the last, 3.5 * s further in, leaving a ring of it
            // showing. The innermost corner radius is 2.5 * s, so the floor of 2 matters only once
            // s is below 0.8.
            var inset = k * 3.5f * s;
            p.FillRoundedRect(bar.Inset(inset), MathF.Max(2f, 20 * s - inset), bands[k]);
        }
    }
}
