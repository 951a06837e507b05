using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// A fluffy feather standing on its quill, its tip at the top: a curved shaft, a soft vane that blushes from rose
/// to lilac towards the tip, a few splits in its edge and down at its foot.
/// </summary>
public static class Feather
{
    /// <summary>The size the feather is designed at.</summary>
    public static readonly Vector2 Size = new(60, 200);

    private static readonly Color Vane = Color.Hex("#ff8fba");
    private static readonly Color Tip = Color.Hex("#b48cff");
    private static readonly Color Shaft = Color.Hex("#fff4e8");
    private static readonly Color Line = Color.Hex("#c95a8a");

    /// <summary>Where the vane's edge splits: the height and the side.</summary>
    private static readonly (float Y, int Side)[] Splits = [(62f, 1), (96f, -1), (120f, 1), (140f, -1)];

    /// <summary>Draws the feather in <paramref name="r"/>, its quill at the bottom edge.</summary>
    public static void Draw(IPainter p, Rect r, RoomLook look)
    {
        ArtFrame.Enter(p, r, Size);
        var vane = look.Paint(Vane);
        var tip = look.Paint(Tip);
        // The vane in bands, rose at the foot to lilac at the tip, each side a little wider than the other.
        const int Bands = 7;
        for (var i = 0; i < Bands; i++)
        {
            var y0 = 22f + i * 20f;
            var y1 = y0 + 22f;
            var colour = Color.Lerp(tip, vane, i / (float)(Bands - 1));
            ReadOnlySpan<Vector2> band =
            [
                new(Spine(y0) - Width(y0) * 0.9f, y0), new(Spine(y0) + Width(y0), y0),
                new(Spine(y1) + Width(y1), y1), new(Spine(y1) - Width(y1) * 0.9f, y1),
            ];
            p.FillPolygon(band, colour);
        }
        p.FillEllipse(new Vector2(Spine(20f), 22f), new Vector2(Width(24f), 10f), tip);
        p.FillEllipse(new Vector2(Spine(162f), 160f), new Vector2(Width(160f), 8f), vane);
        // Splits in the vane's edge, where the barbs part.
        foreach (var (y, side) in Splits)
        {
            var edge = new Vector2(Spine(y) + side * Width(y) * 0.95f, y);
            p.Line(edge, new Vector2(Spine(y - 12f) + side * Width(y) * 0.35f, y - 12f), 2.2f, look.Paint(Line).WithAlpha(0.55f));
        }
        // Down at the foot of the vane.
        for (var k = 0; k < 4; k++)
        {
            var side = k % 2 == 0 ? -1f : 1f;
            p.FillCircle(new Vector2(Spine(168f) + side * (6f + k * 2f), 166f + k * 3f), 5f - k * 0.6f, vane.WithAlpha(0.8f));
        }
        p.Curve([new(Spine(196f), 196f), new(Spine(150f), 150f), new(Spine(90f), 90f), new(Spine(30f), 30f)], 3.2f, look.Paint(Shaft));
        p.Line(new Vector2(Spine(198f), 198f), new Vector2(Spine(172f), 172f), 4.2f, look.Paint(Shaft).Darker(0.12f));
        p.Pop();
    }

    /// <summary>The shaft's x at height y: it bows gently to one side.</summary>
    private static float Spine(float y) => 30f + 7f * MathF.Sin(y / 200f * MathF.PI);

    /// <summary>Half the vane's width at height y: narrow at the tip, widest a third of the way down.</summary>
    private static float Width(float y)
    {
        var k = Math.Clamp((y - 14f) / 160f, 0f, 1f);
        return 4f + 20f * MathF.Sin(MathF.Pow(k, 0.7f) * MathF.PI * 0.92f);
    }
}
