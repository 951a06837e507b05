/*
 * Draws the beach scenery from plain shapes: Shore lays a strip of sea down the map's left side,
 * and the other methods each draw one object standing on a given foot point. Objects are built
 * upward from the foot by subtracting from y, with sizes in proportion to the size argument.
 * Outlines are made by painting a slightly larger, darker shape first, so the order of the calls
 * matters. No state is kept; where looks vary, they follow from the seed and position passed in.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Map;

/// <summary>The beach: the sea along the map's left edge with its foam, shells, starfish, sunshades and sandcastles.</summary>
public static class Seaside
{
    private static readonly Color Sea = Color.Hex("#7fd0ee");
    private static readonly Color SeaDeep = Color.Hex("#5fb7e0");
    private static readonly Color Foam = Color.Hex("#f4fbff");
    private static readonly Color ShellPink = Color.Hex("#ffb3c1");
    private static readonly Color Star = Color.Hex("#ff9a62");
    private static readonly Color Sand = Color.Hex("#f2c879");
    /// <summary>
    /// Umbrella picks from these by seed, while SandCastle's flag takes the first entry, so
    /// reordering them recolours the flag too.
    /// </summary>
    private static readonly Color[] Stripes = [Color.Hex("#ff6f61"), Color.Hex("#6ec6ff"), Color.Hex("#ffd166")];

    /// <summary>How far the sea reaches in from the map's left edge.</summary>
    public const float Reach = 78f;

    /// <summary>The sea from <paramref name="left"/> between two heights on screen, with ripples and a scalloped line of foam.</summary>
    public static void Shore(IPainter p, float left, float top, float bottom, int seed)
    {
        // The strip starts 10 outside the map's edge and is 10 wider to match, so its inner side
        // still lands exactly on left + Reach. The deeper water then covers the outer 45 percent,
        // about 35 of 78.
        p.FillRect(new Rect(left - 10f, top, Reach + 10f, bottom - top), Sea);
        p.FillRect(new Rect(left - 10f, top, Reach * 0.45f + 10f, bottom - top), SeaDeep);
        for (var y = top + 10f; y < bottom; y += 26f)
        {
            var k = RoomShapes.Scatter(seed, (int)(y / 26f));
            // The sine shifts the foam line up to 6 either way. Discs come every 26 down the shore
            // with a radius of at least 11, and their overlap with the straight edge of the sea
            // makes the scallops.
            var edge = left + Reach + 6f * MathF.Sin(y * 0.05f);
            p.FillCircle(new Vector2(edge, y), 11f + 4f * k, Foam);
            PetShapes.Bend(p, new Vector2(left + 12f + 20f * k, y), new Vector2(left + 22f + 20f * k, y - 4f), new Vector2(left + 32f + 20f * k, y), 2f, Foam.WithAlpha(0.7f));
        }
    }

    public static void Shell(IPainter p, Vector2 foot, float size)
    {
        p.FillArc(foot, 0f, size + 1.5f, 180f, 360f, ShellPink.Darker(0.3f));
        p.FillArc(foot, 0f, size, 180f, 360f, ShellPink);
        // Four ribs at 216, 252, 288 and 324 degrees split the half disc into five equal wedges;
        // at 0.9 of the size they stop short of the rim.
        for (var i = 1; i < 5; i++)
        {
            p.Line(foot, foot + PetShapes.Dir(180f + i * 36f) * size * 0.9f, 1.2f, ShellPink.Darker(0.2f));
        }
    }

    public static void Starfish(IPainter p, Vector2 foot, float size)
    {
        PetShapes.Star(p, foot + new Vector2(0, -size * 0.5f), size * 1.08f, 8f, Star.Darker(0.3f));
        PetShapes.Star(p, foot + new Vector2(0, -size * 0.5f), size, 8f, Star);
        p.FillCircle(foot + new Vector2(0, -size * 0.5f), size * 0.15f, Star.Lighter(0.3f));
    }

    /// <summary>A striped beach sunshade on its pole, with a towel under it.</summary>
    public static void Umbrella(IPainter p, Vector2 foot, float size, int seed)
    {
        var top = foot + new Vector2(0, -size);
        // The towel takes the stripe after the canopy's, so the two differ: seed 5 gives stripe 2
        // above and stripe 0 below. The seed must not be negative, because the remainder would
        // then be a negative index.
        p.FillRoundedRect(new Rect(foot.X - size * 0.35f, foot.Y - size * 0.08f, size * 0.6f, size * 0.12f), 3f, Stripes[(seed + 1) % Stripes.Length].Lighter(0.3f));
        p.Line(foot, top, 2.5f, Palette.Ink.Lighter(0.3f));
        var stripe = Stripes[seed % Stripes.Length];
        p.FillArc(top + new Vector2(0, size * 0.08f), 0f, size * 0.52f + 2f, 180f, 360f, stripe.Darker(0.3f));
        // Six wedges of 30 degrees fill the upper half circle, even ones coloured and odd ones
        // white. They come after the pole, so the canopy hides its upper end.
        for (var i = 0; i < 6; i++)
        {
            p.FillArc(top + new Vector2(0, size * 0.08f), 0f, size * 0.52f, 180f + i * 30f, 210f + i * 30f, i % 2 == 0 ? stripe : Color.White);
        }
    }

    /// <summary>A sandcastle: a keep with battlements between two round towers, a little flag on top.</summary>
    public static void SandCastle(IPainter p, Vector2 foot, float size)
    {
        var line = Sand.Darker(0.3f);
        p.FillEllipse(foot, new Vector2(size * 0.8f, size * 0.1f), Palette.Ink.WithAlpha(0.12f));
        var keep = new Rect(foot.X - size * 0.3f, foot.Y - size * 0.6f, size * 0.6f, size * 0.6f);
        p.FillRect(keep.Inset(-1.5f), line);
        p.FillRect(keep, Sand);
        for (var i = 0; i < 3; i++)
        {
            // Battlements start at 0, 0.4 and 0.8 of the keep's width and are 0.2 wide, so the
            // last ends flush with the wall. They dip a little into the keep to cover its outline
            // beneath them.
            p.FillRect(new Rect(keep.x + i * keep.width * 0.4f, keep.y - size * 0.1f, keep.width * 0.2f, size * 0.12f), Sand);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A tower spans 0.3 to 0.6 of the size from the middle, so its inner side meets the
            // keep's wall at 0.3.
            var tower = new Rect(foot.X + side * size * 0.45f - size * 0.15f, foot.Y - size * 0.42f, size * 0.3f, size * 0.42f);
            p.FillRoundedRect(tower.Inset(-1.5f), 3f, line);
            p.FillRoundedRect(tower, 2.5f, Sand.Lighter(0.08f));
        }
        p.FillArc(new Vector2(foot.X, foot.Y), 0f, size * 0.12f, 180f, 360f, Sand.Darker(0.4f));
        p.Line(new Vector2(foot.X, keep.y - size * 0.1f), new Vector2(foot.X, keep.y - size * 0.45f), 1.5f, Palette.Ink);
        p.FillTriangle(new Vector2(foot.X, keep.y - size * 0.45f), new Vector2(foot.X + size * 0.22f, keep.y - size * 0.38f), new Vector2(foot.X, keep.y - size * 0.31f), Stripes[0]);
    }
}
