/*
 * Draws a snowman and a snow-capped rock, each placed by its foot point and scaled by a single
 * size. Parts are painted back to front, so later ones hide the joins of earlier ones, and the
 * seed only chooses the scarf's colour.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Intro;
using Game.Art.Pet;

namespace Game.Art.Map;

/// <summary>The snow: snowmen in scarves, frozen ponds and rocks under caps of snow.</summary>
public static class Snowfield
{
    public static readonly (Color Body, Color Rim, Color Shine) Ice = (Color.Hex("#cfe8fb"), Color.Hex("#a8c8ee"), Color.White);
    private static readonly Color Snow = Color.Hex("#fbfdff");
    private static readonly Color SnowLine = Color.Hex("#b9cbe8");
    private static readonly Color Carrot = Color.Hex("#ff9a3c");
    private static readonly Color[] Scarves = [Color.Hex("#ff6f61"), Color.Hex("#6ec6ff"), Color.Hex("#b79cff")];

    public static void Snowman(IPainter p, Vector2 foot, float size, int seed)
    {
        p.FillEllipse(foot, new Vector2(size * 0.45f, size * 0.07f), Palette.Ink.WithAlpha(0.12f));
        // The belly's centre is as high as its vertical radius, so it rests on the foot point. At
        // size 100 it tops out at 56 and the head starts at 51, an overlap the scarf covers from
        // 49 to 57.
        var belly = foot + new Vector2(0, -size * 0.28f);
        var head = foot + new Vector2(0, -size * 0.7f);
        PetShapes.Blob(p, belly, new Vector2(size * 0.3f, size * 0.28f), Snow, SnowLine, 2f);
        PetShapes.Blob(p, head, new Vector2(size * 0.2f, size * 0.19f), Snow, SnowLine, 2f);
        // Needs a seed of zero or more; a negative one would give a negative index.
        var scarf = Scarves[seed % Scarves.Length];
        p.FillRoundedRect(new Rect(head.X - size * 0.2f, head.Y + size * 0.13f, size * 0.4f, size * 0.08f), size * 0.04f, scarf);
        p.FillRoundedRect(new Rect(head.X + size * 0.06f, head.Y + size * 0.15f, size * 0.08f, size * 0.2f), size * 0.04f, scarf.Darker(0.1f));
        p.FillCircle(head + new Vector2(-size * 0.07f, -size * 0.04f), size * 0.028f, Palette.Ink);
        p.FillCircle(head + new Vector2(size * 0.07f, -size * 0.04f), size * 0.028f, Palette.Ink);
        p.FillTriangle(head + new Vector2(0, size * 0.01f), head + new Vector2(0, size * 0.06f), head + new Vector2(size * 0.17f, size * 0.04f), Carrot);
        for (var i = 0; i < 2; i++)
        {
            p.FillCircle(belly + new Vector2(0, -size * 0.1f + i * size * 0.12f), size * 0.03f, Palette.Ink);
        }
    }

    public static void SnowyRock(IPainter p, Vector2 foot, float size)
    {
        Land.Rock(p, foot, size, Land.Stone.Darker(0.05f));
        // Painted after the rock so it lies on top. Its height of 0.52 of the size is tied to the
        // shape Land.Rock draws, so a change there calls for a change here.
        p.FillEllipse(foot + new Vector2(0, -size * 0.52f), new Vector2(size * 0.42f, size * 0.14f), Snow);
    }
}
