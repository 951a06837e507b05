using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>Party balloons: a bobbing bunch tied to one knot, a wicker basket for them to carry, and the burst of a pop.</summary>
public static class Balloons
{
    private static readonly Color[] Colours = [Palette.ButtonBottom, HudPalette.Gold, HudPalette.Mint, HudPalette.Sky, HudPalette.Lilac, HudPalette.Happy];
    private static readonly Color String = Color.Hex("#8a7aa8");

    /// <summary>One balloon whose round bottom (its tie) is at <paramref name="tie"/>.</summary>
    public static void One(IPainter p, Vector2 tie, float radius, Color colour)
    {
        var c = tie + new Vector2(0, -radius * 1.15f);
        var body = colour;
        p.FillTriangle(tie + new Vector2(-radius * 0.16f, radius * 0.12f), tie + new Vector2(radius * 0.16f, radius * 0.12f), tie + new Vector2(0, -radius * 0.1f), colour.Darker(0.2f));
        PetShapes.Blob(p, c, new Vector2(radius * 0.92f, radius * 1.08f), body, colour.Darker(0.3f), 2.5f);
        p.FillEllipse(c + new Vector2(radius * 0.2f, radius * 0.25f), new Vector2(radius * 0.55f, radius * 0.62f), colour.Darker(0.08f));
        p.FillEllipse(c + new Vector2(-radius * 0.06f, -radius * 0.04f), new Vector2(radius * 0.68f, radius * 0.78f), body);
        p.FillEllipse(c + new Vector2(-radius * 0.38f, -radius * 0.45f), new Vector2(radius * 0.16f, radius * 0.26f), Color.White.WithAlpha(0.6f));
    }

    /// <summary>
    /// <paramref name="count"/> balloons fanned above <paramref name="knot"/> on strings <paramref name="reach"/> long, each
    /// bobbing on its own; the first is the one that pops (it is drawn only while <paramref name="first"/> is set).
    /// </summary>
    public static void Bunch(IPainter p, Vector2 knot, float reach, float radius, int count, float time, bool first)
    {
        for (var i = count - 1; i >= (first ? 0 : 1); i--)
        {
            var tie = Tie(knot, reach, radius, count, i, time);
            PetShapes.Bend(p, knot, (knot + tie) / 2f + new Vector2(radius * 0.12f * MathF.Sin(time * 2f + i), 0), tie, 1.6f, String);
            One(p, tie, radius * (0.9f + 0.2f * RoomShapes.Scatter(4, i)), Colours[i % Colours.Length]);
        }
    }

    /// <summary>Where balloon <paramref name="i"/> of a <see cref="Bunch"/> is tied at <paramref name="time"/>.</summary>
    public static Vector2 Tie(Vector2 knot, float reach, float radius, int count, int i, float time)
    {
        var spread = count == 1 ? 0f : (i / (count - 1f) - 0.5f) * 1.6f;
        var bob = new Vector2(MathF.Sin(time * 1.3f + i * 1.7f) * radius * 0.12f, MathF.Sin(time * 1.7f + i) * radius * 0.1f);
        return knot + new Vector2(MathF.Sin(spread) * reach, -MathF.Cos(spread) * reach * (0.85f + 0.15f * RoomShapes.Scatter(3, i))) + bob;
    }

    /// <summary>Confetti and twinkles flying out of <paramref name="c"/> and falling, <paramref name="k"/> 0..1 through the burst.</summary>
    public static void Burst(IPainter p, Vector2 c, float k, float reach)
    {
        if (k <= 0f || k >= 1f)
        {
            return;
        }
        var fly = 1f - (1f - k) * (1f - k);
        var fade = 1f - Moves.Ease(k, 0.55f, 1f);
        for (var i = 0; i < 14; i++)
        {
            var dir = PetShapes.Dir(i * 360f / 14f + 11f * RoomShapes.Scatter(8, i));
            var at = c + dir * reach * fly * (0.6f + 0.4f * RoomShapes.Scatter(9, i)) + new Vector2(0, reach * 0.5f * k * k);
            var colour = Colours[i % Colours.Length].WithAlpha(fade);
            if (i % 3 == 0)
            {
                PetShapes.Twinkle(p, at, reach * 0.09f * (1f - k * 0.5f), Palette.Star.WithAlpha(fade));
                continue;
            }
            p.Push();
            p.Translate(at.X, at.Y);
            p.Rotate(k * 540f + i * 47f);
            p.FillRect(new Rect(-reach * 0.05f, -reach * 0.025f, reach * 0.1f, reach * 0.05f), colour);
            p.Pop();
        }
        p.FillCircle(c, reach * 0.35f * (1f - k), Color.White.WithAlpha(0.7f * (1f - k)));
    }

    /// <summary>The inside of a wicker basket, <paramref name="r"/> its front face: drawn before what rides in it.</summary>
    public static void BasketBack(IPainter p, Rect r) =>
        p.FillEllipse(new Vector2(r.center.X, r.y), new Vector2(r.width * 0.5f, r.height * 0.16f), Land.Wood.Darker(0.45f));

    /// <summary>The two ropes from the basket's rim up to the balloons' knot.</summary>
    public static void Ropes(IPainter p, Rect r, Vector2 knot)
    {
        p.Line(new Vector2(r.x + 4f, r.y), knot, 1.8f, String);
        p.Line(new Vector2(r.xMax - 4f, r.y), knot, 1.8f, String);
    }

    /// <summary>The front of the basket: woven bands and a rolled rim.</summary>
    public static void BasketFront(IPainter p, Rect r)
    {
        var line = Land.Wood.Darker(0.4f);
        p.FillRoundedRect(r.Inset(-2.5f), r.height * 0.25f, line);
        p.FillRoundedRect(r, r.height * 0.22f, Land.Wood);
        for (var k = 1; k < 4; k++)
        {
            var y = r.y + r.height * k / 4f;
            p.Line(new Vector2(r.x + 3f, y), new Vector2(r.xMax - 3f, y), 1.6f, Land.Wood.Darker(0.2f));
        }
        for (var k = 1; k < 7; k++)
        {
            var x = r.x + r.width * k / 7f;
            p.Line(new Vector2(x, r.y + 4f), new Vector2(x, r.yMax - 3f), 1.2f, Land.Wood.Darker(0.12f));
        }
        p.FillRoundedRect(new Rect(r.x - 5f, r.y - 5f, r.width + 10f, 11f), 5.5f, line);
        p.FillRoundedRect(new Rect(r.x - 3.5f, r.y - 3.5f, r.width + 7f, 8f), 4f, Land.Wood.Lighter(0.15f));
    }
}
