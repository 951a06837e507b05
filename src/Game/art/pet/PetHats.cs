using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// The hats, in the face frame, sitting between the ears on the top of the head (y about -0.9):
/// 1 party cone, 2 beanie, 3 cap, 4 crown, 5 flower band, 6 top hat, 7 bow, 8 chef's hat.
/// </summary>
public static class PetHats
{
    /// <summary>Item names, for item 1 onwards.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Party hat", "Beanie", "Cap", "Crown", "Flower band", "Top hat", "Bow", "Chef's hat"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 2, 3, 7 };
    private const float Top = -0.82f;
    private const float O = 0.045f;

    public static void Draw(IPainter p, int hat, PetColors c)
    {
        if (hat <= 0)
        {
            return;
        }
        var line = c.Of("#3b2a4f");
        p.Push();
        p.Translate(0, Top);
        p.Scale(1.3f, 1.3f);
        p.Translate(0, -Top);
        switch (hat)
        {
            case 1:
                PetShapes.Poly(p, [new(-0.42f, Top + 0.02f), new(0.1f, Top - 1.05f), new(0.42f, Top - 0.02f)], c.Of("#5cc8ff"), line, O);
                p.FillTriangle(new Vector2(-0.2f, Top - 0.4f), new Vector2(0.0f, Top - 0.8f), new Vector2(0.25f, Top - 0.44f), c.Of("#ffd23f"));
                p.FillCircle(new Vector2(-0.12f, Top - 0.15f), 0.07f, c.Of("#ff6f9a"));
                p.FillCircle(new Vector2(0.2f, Top - 0.2f), 0.06f, c.Of("#ff6f9a"));
                PetShapes.Blob(p, new Vector2(0.1f, Top - 1.08f), new Vector2(0.13f), c.Of("#ff6f61"), line, O);
                break;
            case 2:
                Dome(p, new Vector2(0, Top + 0.1f), new Vector2(0.62f, 0.55f), c.Dye("#6c8cf5"), line);
                p.FillRoundedRect(new Rect(-0.66f, Top - 0.02f, 1.32f, 0.24f), 0.1f, line);
                p.FillRoundedRect(new Rect(-0.62f, Top + 0.01f, 1.24f, 0.18f), 0.08f, c.Dye("#9fb4ff"));
                PetShapes.Blob(p, new Vector2(0, Top - 0.5f), new Vector2(0.15f), c.Of("#ffffff"), line, O);
                break;
            case 3:
                Dome(p, new Vector2(0, Top + 0.12f), new Vector2(0.6f, 0.45f), c.Dye("#ff6f61"), line);
                PetShapes.Blob(p, new Vector2(0.25f, Top + 0.14f), new Vector2(0.55f, 0.1f), c.Dye("#e14b44"), line, O);
                p.FillCircle(new Vector2(0, Top - 0.32f), 0.06f, c.Of("#ffd23f"));
                p.FillRect(new Rect(-0.05f, Top - 0.25f, 0.1f, 0.3f), c.Of("#ffffff").WithAlpha(0.6f));
                break;
            case 4:
                PetShapes.Poly(p, [new(-0.45f, Top + 0.1f), new(-0.5f, Top - 0.45f), new(0.5f, Top - 0.45f), new(0.45f, Top + 0.1f)], c.Of("#ffc83d"), line, O);
                for (var i = -1; i <= 1; i++)
                {
                    PetShapes.Poly(p, [new(i * 0.36f - 0.16f, Top - 0.4f), new(i * 0.36f, Top - 0.78f + MathF.Abs(i) * 0.1f), new(i * 0.36f + 0.16f, Top - 0.4f)], c.Of("#ffc83d"), line, O);
                    p.FillCircle(new Vector2(i * 0.3f, Top - 0.17f), 0.07f, c.Of(i == 0 ? "#ff4f7b" : "#4fc3ff"));
                }
                p.FillCircle(new Vector2(-0.3f, Top - 0.35f), 0.03f, c.Of("#fff6c2"));
                break;
            case 5:
                p.Curve([new(-0.7f, Top + 0.18f), new(0, Top - 0.08f), new(0.7f, Top + 0.18f)], 0.09f, c.Of("#5aa860"));
                for (var i = 0; i < 4; i++)
                {
                    Flower(p, new Vector2(-0.5f + i * 0.34f, Top + 0.02f - (i is 1 or 2 ? 0.1f : 0)), 0.12f, c.Of(i % 2 == 0 ? "#ff8fb8" : "#fff3a6"), c);
                }
                break;
            case 6:
                p.FillRoundedRect(new Rect(-0.42f, Top - 0.95f, 0.84f, 1.0f), 0.06f, line);
                p.FillRoundedRect(new Rect(-0.37f, Top - 0.9f, 0.74f, 0.92f), 0.04f, c.Of("#3d3552"));
                p.FillRect(new Rect(-0.37f, Top - 0.25f, 0.74f, 0.16f), c.Of("#d9435a"));
                PetShapes.Blob(p, new Vector2(0, Top + 0.06f), new Vector2(0.72f, 0.1f), c.Of("#3d3552"), line, O);
                p.FillRect(new Rect(-0.3f, Top - 0.85f, 0.08f, 0.5f), c.Of("#ffffff").WithAlpha(0.2f));
                break;
            case 7:
                var at = new Vector2(0.35f, Top - 0.02f);
                PetShapes.Poly(p, [at, at + new Vector2(-0.42f, -0.28f), at + new Vector2(-0.45f, 0.22f)], c.Dye("#ff5d8f"), line, O);
                PetShapes.Poly(p, [at, at + new Vector2(0.42f, -0.28f), at + new Vector2(0.45f, 0.22f)], c.Dye("#ff5d8f"), line, O);
                PetShapes.Blob(p, at, new Vector2(0.12f, 0.11f), c.Dye("#ff8fb0"), line, O);
                p.FillCircle(at + new Vector2(-0.25f, -0.05f), 0.04f, c.Of("#ffffff"));
                p.FillCircle(at + new Vector2(0.25f, -0.05f), 0.04f, c.Of("#ffffff"));
                break;
            case 8:
                p.FillRoundedRect(new Rect(-0.46f, Top - 0.3f, 0.92f, 0.42f), 0.06f, line);
                for (var i = -1; i <= 1; i++)
                {
                    PetShapes.Blob(p, new Vector2(i * 0.32f, Top - 0.6f - (i == 0 ? 0.14f : 0)), new Vector2(0.3f, 0.28f), c.Of("#ffffff"), line, O);
                }
                p.FillCircle(new Vector2(0, Top - 0.55f), 0.28f, c.Of("#ffffff"));
                p.FillRoundedRect(new Rect(-0.42f, Top - 0.26f, 0.84f, 0.34f), 0.05f, c.Of("#f4f1ff"));
                p.Line(new Vector2(-0.2f, Top - 0.2f), new Vector2(-0.2f, Top + 0.02f), 0.03f, c.Of("#d8d2ee"));
                p.Line(new Vector2(0.2f, Top - 0.2f), new Vector2(0.2f, Top + 0.02f), 0.03f, c.Of("#d8d2ee"));
                break;
        }
        p.Pop();
    }

    /// <summary>The top half of an ellipse with its outline: the crown of a soft hat.</summary>
    public static void Dome(IPainter p, Vector2 c, Vector2 r, Color fill, Color line)
    {
        p.Push();
        p.Translate(c.X, c.Y);
        p.Scale(r.X, r.Y);
        p.FillArc(Vector2.Zero, 0f, 1.07f, 180f, 360f, line);
        p.FillArc(Vector2.Zero, 0f, 1f, 180f, 360f, fill);
        p.Pop();
    }

    private static void Flower(IPainter p, Vector2 at, float r, Color petal, PetColors c)
    {
        for (var i = 0; i < 5; i++)
        {
            p.FillCircle(at + PetShapes.Dir(i * 72f - 90f) * r * 0.7f, r * 0.55f, petal);
        }
        p.FillCircle(at, r * 0.45f, c.Of("#ffb347"));
    }
}
