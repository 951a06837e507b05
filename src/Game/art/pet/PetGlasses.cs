using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// Glasses in the face frame, over the eyes: 1 round, 2 thick square, 3 sunglasses, 4 hearts, 5 stars,
/// 6 monocle, 7 aviators, 8 red-and-blue cinema glasses.
/// </summary>
public static class PetGlasses
{
    /// <summary>Item names, for item 1 onwards.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Round", "Thick square", "Sunglasses", "Hearts", "Stars", "Monocle", "Aviators", "Cinema"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 4, 7 };

    public static void Draw(IPainter p, PetBuild b, int glasses, PetColors c)
    {
        if (glasses <= 0)
        {
            return;
        }
        var x = b.EyeSpacing;
        var r = b.EyeSize.Y * 1.15f;
        var l = new Vector2(-x, 0);
        var rt = new Vector2(x, 0);
        ReadOnlySpan<Vector2> lenses = [l, rt];
        switch (glasses)
        {
            case 1:
                Bridge(p, x, r, 0.04f, c.Of("#8a5a2b"));
                p.StrokeCircle(l, r, 0.05f, c.Of("#8a5a2b"));
                p.StrokeCircle(rt, r, 0.05f, c.Of("#8a5a2b"));
                break;
            case 2:
                Bridge(p, x, r, 0.07f, c.Of("#2b2233"));
                foreach (var e in lenses)
                {
                    p.StrokeRoundedRect(Rect.FromCenter(e, new Vector2(r * 2.3f, r * 1.8f)), 0.08f, 0.08f, c.Of("#2b2233"));
                }
                break;
            case 3:
                Bridge(p, x, r, 0.05f, c.Of("#1f1a26"));
                foreach (var e in lenses)
                {
                    p.FillRoundedRect(Rect.FromCenter(e + new Vector2(0, 0.02f), new Vector2(r * 2.4f, r * 1.6f)), 0.14f, c.Of("#1f1a26"));
                    p.Line(e + new Vector2(-r * 0.6f, -r * 0.2f), e + new Vector2(-r * 0.2f, -r * 0.55f), 0.05f, c.Of("#ffffff").WithAlpha(0.5f));
                }
                break;
            case 4:
                Bridge(p, x, r, 0.04f, c.Dye("#c2185b"));
                PetShapes.Heart(p, l + new Vector2(0, 0.04f), r * 1.25f, c.Dye("#c2185b"));
                PetShapes.Heart(p, rt + new Vector2(0, 0.04f), r * 1.25f, c.Dye("#c2185b"));
                PetShapes.Heart(p, l + new Vector2(0, 0.03f), r * 1.05f, c.Dye("#ff6f9a").WithAlpha(0.85f));
                PetShapes.Heart(p, rt + new Vector2(0, 0.03f), r * 1.05f, c.Dye("#ff6f9a").WithAlpha(0.85f));
                break;
            case 5:
                Bridge(p, x, r, 0.04f, c.Of("#d99a00"));
                PetShapes.Star(p, l, r * 1.55f, 0, c.Of("#d99a00"));
                PetShapes.Star(p, rt, r * 1.55f, 0, c.Of("#d99a00"));
                PetShapes.Star(p, l, r * 1.25f, 0, c.Of("#ffe066").WithAlpha(0.8f));
                PetShapes.Star(p, rt, r * 1.25f, 0, c.Of("#ffe066").WithAlpha(0.8f));
                break;
            case 6:
                p.FillCircle(rt, r * 1.05f, c.Of("#dff4ff").WithAlpha(0.35f));
                p.StrokeCircle(rt, r * 1.05f, 0.055f, c.Of("#d9a520"));
                p.Curve([rt + new Vector2(r * 0.6f, r * 0.9f), rt + new Vector2(r * 1.1f, r * 2f), rt + new Vector2(r * 0.7f, r * 3f)], 0.025f, c.Of("#d9a520"));
                break;
            case 7:
                Bridge(p, x, r, 0.035f, c.Of("#c9a23a"));
                foreach (var e in lenses)
                {
                    var s = MathF.Sign(e.X);
                    p.FillEllipse(e + new Vector2(0, 0.04f), new Vector2(r * 1.2f, r * 1.05f), c.Of("#c9a23a"));
                    p.FillEllipse(e + new Vector2(0, 0.04f), new Vector2(r * 1.08f, r * 0.93f), c.Dye("#3d8a6a").WithAlpha(0.75f));
                    p.FillEllipse(e + new Vector2(s * 0.08f, 0.12f), new Vector2(r * 0.8f, r * 0.6f), c.Dye("#6fc7a0").WithAlpha(0.5f));
                }
                break;
            case 8:
                p.FillRoundedRect(new Rect(-x - r * 1.4f, -r * 1.0f, 2 * x + r * 2.8f, r * 2.0f), 0.08f, c.Of("#fdfdfd"));
                p.FillRoundedRect(Rect.FromCenter(l, new Vector2(r * 2f, r * 1.5f)), 0.06f, c.Of("#ff3b4f").WithAlpha(0.75f));
                p.FillRoundedRect(Rect.FromCenter(rt, new Vector2(r * 2f, r * 1.5f)), 0.06f, c.Of("#2fd2ff").WithAlpha(0.75f));
                break;
        }
    }

    private static void Bridge(IPainter p, float x, float r, float width, Color color)
    {
        p.Curve([new(-x + r * 0.9f, -0.04f), new(0, -0.12f), new(x - r * 0.9f, -0.04f)], width, color);
        p.Line(new Vector2(-x - r, -0.05f), new Vector2(-x - r * 1.6f, -0.12f), width, color);
        p.Line(new Vector2(x + r, -0.05f), new Vector2(x + r * 1.6f, -0.12f), width, color);
    }
}
