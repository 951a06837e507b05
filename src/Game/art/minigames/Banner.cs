/*
 * Paints a ribbon filling the given rectangle, with tails that stick out beyond it, so the caller
 * must leave room: 0.7 of the height on each side and 0.28 below. Tails and folds go first and the
 * ribbon's layers cover their inner edges.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>A menu's title banner: a wide ribbon of the menu's colour with folded tails, for the title text over it.</summary>
public static class Banner
{
    public static void Paint(IPainter p, Rect r, ButtonTone tone, Color tint)
    {
        var tail = r.height * 0.7f;
        var drop = r.height * 0.28f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var edge = side < 0 ? r.x : r.xMax;
            var outer = edge + side * tail;
            // The third point cuts the notch in the tail's end. At height 100 the tail is 70 long
            // and the notch 24.5 deep.
            ReadOnlySpan<Vector2> end =
            [
                new(edge, r.y + drop), new(outer, r.y + drop), new(outer - side * tail * 0.35f, r.center.Y + drop),
                new(outer, r.yMax + drop), new(edge, r.yMax + drop),
            ];
            p.FillPolygon(end, tone.Body.Darker(0.2f).Multiply(tint));
            // The dark triangle joins the ribbon's lower corner to the lowered tail, which makes
            // the tail seem folded behind.
            p.FillTriangle(new Vector2(edge, r.yMax), new Vector2(edge, r.yMax + drop), new Vector2(edge - side * tail * 0.3f, r.yMax), tone.Body.Darker(0.45f).Multiply(tint));
        }
        p.FillRoundedRect(r with { y = r.y + 5f }, 8f, tone.Body.Darker(0.3f).Multiply(tint));
        p.FillRoundedRect(r, 8f, tone.Body.Multiply(tint));
        p.FillRoundedRect(r with { height = r.height * 0.48f }, 8f, tone.Top.Multiply(tint));
        p.FillRoundedRect(new Rect(r.x + r.width * 0.05f, r.y + r.height * 0.12f, r.width * 0.18f, r.height * 0.12f), 3f, Color.White.WithAlpha(0.5f).Multiply(tint));
    }
}
