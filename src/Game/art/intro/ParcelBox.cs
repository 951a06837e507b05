using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Intro;

/// <summary>
/// The cardboard box the pet is delivered in, seen from the front: its inside and back flaps, then (over whatever is
/// inside) its front with tape, a heart sticker and "this way up" arrows. The flaps swing open as <c>open</c> goes 0 to 1.
/// </summary>
public static class ParcelBox
{
    private static readonly Color Card = Color.Hex("#e0a86e");
    private static readonly Color Tape = Color.Hex("#f7e3b5");
    private static readonly Color Heart = Color.Hex("#ff6f91");

    /// <summary>The inside and the two flaps, <paramref name="r"/> the front face.</summary>
    public static void Back(IPainter p, Rect r, float open)
    {
        var line = Card.Darker(0.45f);
        if (open > 0f)
        {
            p.FillRect(new Rect(r.x + 3f, r.y - r.height * 0.14f, r.width - 6f, r.height * 0.2f), Card.Darker(0.5f));
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var hinge = new Vector2(side < 0 ? r.x : r.xMax, r.y);
            p.Push();
            p.Translate(hinge.X, hinge.Y);
            // Closed, the flap lies across the top; open, it swings out past the upright and a little down.
            p.Rotate(side * 120f * open);
            var flap = new Rect(side < 0 ? 0f : -r.width * 0.5f, -r.height * 0.08f, r.width * 0.5f, r.height * 0.16f);
            p.FillRoundedRect(flap.Inset(-2f), 4f, line);
            p.FillRoundedRect(flap, 3f, Card.Lighter(0.08f));
            p.Pop();
        }
    }

    public static void Front(IPainter p, Rect r)
    {
        var card = Card;
        PetShapes.Poly(p, [new(r.x, r.y), new(r.xMax, r.y), new(r.xMax, r.yMax), new(r.x, r.yMax)], card, Card.Darker(0.45f), 2.5f);
        p.FillRect(new Rect(r.x, r.y, r.width, r.height * 0.12f), Card.Darker(0.1f));
        p.FillRect(new Rect(r.center.X - r.width * 0.09f, r.y, r.width * 0.18f, r.height * 0.42f), Tape.WithAlpha(0.85f));
        p.FillRect(new Rect(r.x, r.yMax - r.height * 0.18f, r.width, r.height * 0.06f), Card.Darker(0.08f));
        PetShapes.Heart(p, new Vector2(r.center.X, r.y + r.height * 0.62f), r.width * 0.11f, Heart);
        PetShapes.Heart(p, new Vector2(r.center.X - r.width * 0.03f, r.y + r.height * 0.6f), r.width * 0.035f, Color.White.WithAlpha(0.6f));
        var ink = Card.Darker(0.4f);
        foreach (var x in (ReadOnlySpan<float>)[0.16f, 0.84f])
        {
            var at = new Vector2(r.x + r.width * x, r.y + r.height * 0.62f);
            p.Line(at + new Vector2(0, r.height * 0.12f), at - new Vector2(0, r.height * 0.08f), 2.5f, ink);
            p.FillTriangle(at - new Vector2(r.width * 0.05f, r.height * 0.06f), at + new Vector2(r.width * 0.05f, -r.height * 0.06f), at - new Vector2(0, r.height * 0.15f), ink);
        }
    }
}
