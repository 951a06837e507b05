using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>A potted plant with round leaves, standing on the floor or a shelf of any room.</summary>
public static class HousePlant
{
    private static readonly Color Pot = Color.Hex("#e88a6a");

    /// <summary>Draws the plant with the foot of its pot at <paramref name="foot"/>; <paramref name="size"/> is the pot width.</summary>
    public static void Draw(IPainter p, Vector2 foot, float size, RoomLook look, float time)
    {
        var s = size / 60f;
        var sway = RoomShapes.Stepped(MathF.Sin(time * 1.3f) * 2f * s, 0.5f);
        ReadOnlySpan<float> angles = [-70f, -40f, -95f, -120f, -15f, -150f];
        ReadOnlySpan<float> lengths = [70f, 60f, 85f, 60f, 45f, 40f];
        for (var k = 0; k < angles.Length; k++)
        {
            var a = angles[k] * MathF.PI / 180f;
            var tip = foot + new Vector2(MathF.Cos(a) * lengths[k] * s + sway, -50 * s + MathF.Sin(a) * lengths[k] * s);
            p.Line(foot + new Vector2(0, -50 * s), tip, 3 * s, look.Paint(Palette.HillDark.Darker(0.2f)));
            p.FillEllipse(tip, new Vector2(14 * s, 10 * s), look.Paint(k % 2 == 0 ? Palette.HillDark : Palette.Hill));
        }
        RoomShapes.Shadow(p, foot, new Vector2(34 * s, 6 * s), look);
        Span<Vector2> pot = [foot + new Vector2(-30 * s, -52 * s), foot + new Vector2(30 * s, -52 * s), foot + new Vector2(22 * s, 0), foot + new Vector2(-22 * s, 0)];
        p.FillPolygon(pot, look.Paint(Pot));
        p.FillRoundedRect(new Rect(foot.X - 33 * s, foot.Y - 58 * s, 66 * s, 12 * s), 4 * s, look.Paint(Pot.Lighter(0.15f)));
    }
}
