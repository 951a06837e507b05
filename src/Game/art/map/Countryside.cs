/*
 * Paints the smaller roadside things, each from a foot point on the ground with y growing downward
 * and sizes as shares of the size passed in. Parts are painted back to front, with a darker,
 * slightly larger shape under the main one where an outline is wanted. The flower patch is the one
 * shape that takes a seed; the others look the same at a given size. The pond also takes its
 * colours from the caller, and those colours decide whether it counts as open water.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Intro;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Map;

/// <summary>Things of the countryside beside the road: flower patches, ponds (or frozen ones), mushrooms, logs and pumpkins.</summary>
public static class Countryside
{
    /// <summary>
    /// Pond compares its argument with this value to decide on the lily pad, so a caller wanting
    /// open water should pass this field.
    /// </summary>
    public static readonly (Color Body, Color Rim, Color Shine) Water = (Color.Hex("#8fd8f0"), Color.Hex("#5fb7d8"), Color.Hex("#d9f5ff"));
    private static readonly Color Pad = Color.Hex("#5fb585");
    private static readonly Color Cap = Color.Hex("#ff6b6b");
    private static readonly Color Stalk = Color.Hex("#fff1dc");
    private static readonly Color Gourd = Color.Hex("#ff9a3c");

    /// <summary>
    /// The seed fixes both places and colours, so a patch looks the same whenever it is redrawn. It
    /// must be zero or more, and blooms must not be empty, since its length is the divisor that
    /// picks a colour.
    /// </summary>
    public static void FlowerPatch(IPainter p, Vector2 foot, float size, int seed, Color[] blooms)
    {
        for (var i = 0; i < 4; i++)
        {
            // Subtracting 0.5 centres the scatter on the foot, and the smaller factor for y
            // flattens the patch as if seen at a slant. Indices 0 to 3 serve x and 9 to 12 serve
            // y, so the two do not share a value.
            var at = foot + new Vector2((RoomShapes.Scatter(seed, i) - 0.5f) * size * 1.2f, (RoomShapes.Scatter(seed, i + 9) - 0.5f) * size * 0.3f);
            Land.Flower(p, at, size * 0.13f, blooms[(seed + i) % blooms.Length]);
        }
        Land.Tuft(p, foot + new Vector2(size * 0.1f, 2f), size * 0.25f, Land.GrassDark);
    }

    /// <summary>A round pond with a darker rim and a glint; a lily pad unless it is frozen over.</summary>
    public static void Pond(IPainter p, Vector2 foot, float size, (Color Body, Color Rim, Color Shine) water)
    {
        // The centre is raised by 0.2 of the size while the half height is 0.32, so the water's
        // front edge lies about 0.12 below the foot.
        var c = foot + new Vector2(0, -size * 0.2f);
        var radii = new Vector2(size * 0.85f, size * 0.32f);
        p.FillEllipse(c, radii + new Vector2(4f, 4f), water.Rim);
        // The rim is 4 larger all round and the body sits 1.5 lower, so the rim shows 5.5 thick at
        // the back and 2.5 at the front, like a bank seen from above.
        p.FillEllipse(c + new Vector2(0, 1.5f), radii, water.Body);
        p.FillEllipse(c + new Vector2(-size * 0.3f, -size * 0.1f), new Vector2(size * 0.28f, size * 0.06f), water.Shine);
        // Tuples compare by value, colour by colour, so any other set of colours, such as ice,
        // gives a pond without the pad and its flower.
        if (water == Water)
        {
            p.FillEllipse(c + new Vector2(size * 0.35f, size * 0.06f), new Vector2(size * 0.16f, size * 0.07f), Pad);
            p.FillCircle(c + new Vector2(size * 0.4f, size * 0.02f), size * 0.045f, Palette.Blush);
        }
    }

    /// <summary>A toadstool: a cream stalk under a red cap with white spots.</summary>
    public static void Mushroom(IPainter p, Vector2 foot, float size)
    {
        p.FillEllipse(foot, new Vector2(size * 0.5f, size * 0.08f), Palette.Ink.WithAlpha(0.15f));
        PetShapes.Poly(p, [new(foot.X - size * 0.18f, foot.Y), new(foot.X - size * 0.14f, foot.Y - size * 0.6f), new(foot.X + size * 0.14f, foot.Y - size * 0.6f), new(foot.X + size * 0.18f, foot.Y)],
            Stalk, Stalk.Darker(0.3f), 1.6f);
        // The cap is a half disc whose flat side lies at 0.55 of the size, just under the stalk's
        // top at 0.6, so it hides that end.
        p.FillArc(foot + new Vector2(0, -size * 0.55f), 0f, size * 0.5f + 2f, 180f, 360f, Cap.Darker(0.35f));
        p.FillArc(foot + new Vector2(0, -size * 0.55f), 0f, size * 0.5f, 180f, 360f, Cap);
        for (var i = 0; i < 3; i++)
        {
            // The remainder lifts only the middle spot: the heights are 0.72, 0.82 and 0.72,
            // following the dome.
            p.FillCircle(foot + new Vector2((i - 1) * size * 0.24f, -size * (0.72f + 0.1f * (i % 2))), size * 0.07f, Color.White);
        }
    }

    /// <summary>A fallen log lying on its side, its cut end showing the rings.</summary>
    public static void Log(IPainter p, Vector2 foot, float size)
    {
        // The body's lower edge stays 0.02 of the size above the foot, and a corner radius of half
        // its height rounds both ends fully.
        var body = new Rect(foot.X - size * 0.6f, foot.Y - size * 0.34f, size * 1.2f, size * 0.32f);
        p.FillEllipse(foot, new Vector2(size * 0.7f, size * 0.07f), Palette.Ink.WithAlpha(0.15f));
        // A negative inset grows the rectangle, here by 2 on each side for the outline.
        p.FillRoundedRect(body.Inset(-2f), body.height / 2f, Tree.Bark.Darker(0.35f));
        p.FillRoundedRect(body, body.height / 2f, Tree.Bark);
        p.Line(new Vector2(body.x + size * 0.15f, body.center.Y), new Vector2(body.xMax - size * 0.3f, body.center.Y), 1.5f, Tree.Bark.Darker(0.15f));
        // The cut end is centred 0.4 of the body's height in from the right and is just as wide to
        // each side, so it touches the log's edge without passing it. The grain line stops short
        // of it.
        var end = new Vector2(body.xMax - body.height * 0.4f, body.center.Y);
        p.FillEllipse(end, new Vector2(body.height * 0.4f, body.height * 0.5f), Stalk.Darker(0.12f));
        p.FillEllipse(end, new Vector2(body.height * 0.22f, body.height * 0.3f), Tree.Bark.Lighter(0.3f));
    }

    /// <summary>A round pumpkin of three ribbed lobes with a curly stem.</summary>
    public static void Pumpkin(IPainter p, Vector2 foot, float size)
    {
        var line = Gourd.Darker(0.35f);
        var c = foot + new Vector2(0, -size * 0.42f);
        PetShapes.Blob(p, c + new Vector2(-size * 0.3f, 0), new Vector2(size * 0.34f, size * 0.4f), Gourd.Darker(0.06f), line, 2f);
        PetShapes.Blob(p, c + new Vector2(size * 0.3f, 0), new Vector2(size * 0.34f, size * 0.4f), Gourd.Darker(0.06f), line, 2f);
        // The brighter middle lobe comes after the side ones so its outline draws the ribs across
        // them.
        PetShapes.Blob(p, c, new Vector2(size * 0.34f, size * 0.43f), Gourd, line, 2f);
        p.FillEllipse(c + new Vector2(-size * 0.1f, -size * 0.18f), new Vector2(size * 0.08f, size * 0.14f), Gourd.Lighter(0.3f));
        // The stem starts inside the top of the middle lobe, so no gap shows, and bends to the
        // right as it rises.
        PetShapes.Bend(p, c + new Vector2(0, -size * 0.4f), c + new Vector2(size * 0.04f, -size * 0.55f), c + new Vector2(size * 0.16f, -size * 0.6f), size * 0.09f, Land.GrassDark);
    }
}
