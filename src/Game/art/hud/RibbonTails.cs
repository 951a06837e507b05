using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The tails behind a ribbon's two ends: a notched flag out of each side and the dark fold it tucks under.</summary>
public static class RibbonTails
{
    /// <summary>
    /// Tails leaving the face at <paramref name="left"/> and <paramref name="right"/>, <paramref name="length"/> long
    /// with a notch <paramref name="notch"/> deep, from <paramref name="top"/> to <paramref name="bottom"/>; each fold
    /// runs from <paramref name="foldTop"/> down to the tail's bottom, <paramref name="foldWidth"/> wide.
    /// </summary>
    public static void Paint(IPainter p, float left, float right, float top, float bottom, float length, float notch, float foldTop,
        float foldWidth, Color body, Color dark)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var inner = side < 0 ? left : right;
            var outer = inner + side * length;
            ReadOnlySpan<Vector2> end = [new(inner, top), new(outer, top), new(outer - side * notch, (top + bottom) / 2f), new(outer, bottom), new(inner, bottom)];
            p.FillTriangle(end[0], end[1], end[2], body);
            p.FillTriangle(end[0], end[2], end[4], body);
            p.FillTriangle(end[2], end[3], end[4], body);
            p.FillTriangle(new Vector2(inner, foldTop), new Vector2(inner, bottom), new Vector2(inner - side * foldWidth, foldTop), dark);
        }
    }
}
