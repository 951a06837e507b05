/*
 * Paints the runner from flat shapes, back to front, so call order decides what covers what; the
 * passed time alone drives the bob.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Snake;

/// <summary>The snake game's flat picture for its start panel: the runner, bobbing on its shadow.</summary>
public static class SnakeIcons
{
    /// <summary>The runner's round face, bobbing with <paramref name="time"/>, in the largest square of <paramref name="r"/>.</summary>
    public static void Runner(IPainter p, Rect r, Color tint, float time)
    {
        // A 100 by 100 rectangle gives size 70 and radius 29.4, so the tuft peaks about 42 above
        // centre, within the available 50.
        var size = MathF.Min(r.width, r.height) * 0.7f;
        var radius = size * 0.42f;
        // Y grows downwards, so the negated absolute sine only lifts the face.
        var c = r.center + new Vector2(0f, -MathF.Abs(MathF.Sin(time * 3f)) * size * 0.08f);
        // Placed from r.center, not c, so the shadow stays still.
        p.FillEllipse(r.center + new Vector2(0f, radius * 1.1f), new Vector2(radius * 0.9f, radius * 0.16f), Palette.Ink.WithAlpha(0.2f).Multiply(tint));
        // Drawn before the head, which hides its base corners, 0.87 radius from c.
        p.FillTriangle(new(c.X - radius * 0.2f, c.Y - radius * 0.85f), new(c.X + radius * 0.2f, c.Y - radius * 0.85f), new(c.X, c.Y - radius * 1.25f), Palette.FurShade.Multiply(tint));
        p.FillCircle(c, radius, Palette.Fur.Multiply(tint));
        p.FillEllipse(c with { Y = c.Y + radius * 0.3f }, new Vector2(radius * 0.62f, radius * 0.5f), Palette.Belly.Multiply(tint));
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new Vector2(c.X + side * radius * 0.36f, c.Y - radius * 0.18f);
            p.FillEllipse(eye, new Vector2(radius * 0.2f, radius * 0.25f), Palette.Cream.Multiply(tint));
            p.FillEllipse(eye + new Vector2(0f, radius * 0.03f), new Vector2(radius * 0.11f, radius * 0.15f), Palette.Ink.Multiply(tint));
            p.FillEllipse(new Vector2(c.X + side * radius * 0.62f, c.Y + radius * 0.12f), new Vector2(radius * 0.13f, radius * 0.08f), Palette.Blush.Multiply(tint));
        }
    }
}
