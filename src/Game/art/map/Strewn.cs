/*
 * Draws single bits of ground cover at a point, one method per kind. They share one parameter
 * list, the same as the arguments MapTiles passes to a biome's Strew, which is why Fern and Sand
 * take a seed they do not read. Elsewhere the seed alone decides colour, turn and extras, so a
 * repeated call gives the same picture.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Intro;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Map;

/// <summary>The small things strewn over a zone's ground so it never looks bare: grass, ferns, sand, frost, sprinkles, leaves.</summary>
public static class Strewn
{
    private static readonly Color[] Sugar = [Color.Hex("#ff6f91"), Color.Hex("#6ec6ff"), Color.Hex("#ffd166"), Color.Hex("#8ff0c4"), Color.White];
    private static readonly Color[] Fallen = [Color.Hex("#ffa24c"), Color.Hex("#f2685a"), Color.Hex("#ffd166")];
    private static readonly Color SandDot = Color.Hex("#e8c585");
    private static readonly Color FrostBlue = Color.Hex("#b9cff0");

    public static void Grass(IPainter p, Vector2 at, float size, int seed)
    {
        Land.Tuft(p, at, size * 0.8f, Land.GrassDark);
        // Every third seed gets a flower, and parity picks its colour: seed 0 is Palette.Star, 3
        // is white, 6 is Palette.Star again.
        if (seed % 3 == 0)
        {
            p.FillCircle(at + new Vector2(size * 0.9f, -size * 0.3f), size * 0.22f, seed % 2 == 0 ? Palette.Star : Color.White);
        }
    }

    public static void Fern(IPainter p, Vector2 at, float size, int seed) => Land.Tuft(p, at, size, Land.GrassDark.Darker(0.12f));

    public static void Sand(IPainter p, Vector2 at, float size, int seed)
    {
        p.FillCircle(at, size * 0.14f, SandDot);
        p.FillCircle(at + new Vector2(size * 0.5f, size * 0.2f), size * 0.1f, SandDot);
        p.FillCircle(at + new Vector2(-size * 0.4f, size * 0.3f), size * 0.08f, SandDot.Lighter(0.2f));
    }

    public static void Frost(IPainter p, Vector2 at, float size, int seed)
    {
        // Consecutive seeds alternate between a sparkle and a flat streak of frost.
        if (seed % 2 == 0)
        {
            PetShapes.Twinkle(p, at, size * 0.4f, Color.White);
        }
        else
        {
            p.FillEllipse(at, new Vector2(size * 0.5f, size * 0.12f), FrostBlue);
        }
    }

    public static void Sprinkles(IPainter p, Vector2 at, float size, int seed)
    {
        p.Push();
        p.Translate(at.X, at.Y);
        // Moving first and turning second spins the sprinkle about its own middle, as the
        // rectangle is centred on the origin. Half a turn covers every look of so symmetrical a
        // shape. The seed must not be negative, as it also indexes the colours.
        p.Rotate(RoomShapes.Scatter(seed, 1) * 180f);
        p.FillRoundedRect(new Rect(-size * 0.3f, -size * 0.08f, size * 0.6f, size * 0.16f), size * 0.08f, Sugar[seed % Sugar.Length]);
        p.Pop();
    }

    public static void Leaves(IPainter p, Vector2 at, float size, int seed)
    {
        p.Push();
        p.Translate(at.X, at.Y);
        p.Rotate(RoomShapes.Scatter(seed, 2) * 180f);
        p.FillEllipse(Vector2.Zero, new Vector2(size * 0.3f, size * 0.14f), Fallen[seed % Fallen.Length]);
        // Restored before the tuft is drawn, so the grass stands upright and is placed in the
        // caller's coordinates.
        p.Pop();
        if (seed % 4 == 0)
        {
            Land.Tuft(p, at + new Vector2(size * 0.6f, 0), size * 0.6f, Land.GrassDark);
        }
    }
}
