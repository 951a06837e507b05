using System.Numerics;
using Engine.Rendering;

namespace Game.Art;

/// <summary>
/// The pet's food thought: a cloud bubble beside its head, joined to it by two small puffs, with a drumstick and an
/// apple inside. It bobs gently so it reads as a thought, not a sign. Drawn in house units around the object, whose
/// origin is the bubble's centre (y down).
/// </summary>
public sealed class FoodThoughtView : Renderer
{
    private static readonly Color Cloud = Color.White;
    private static readonly Color Shade = Color.Hex("#e4dcf5");
    private static readonly Color Meat = Color.Hex("#c8733a");
    private static readonly Color MeatLight = Color.Hex("#e59a5c");
    private static readonly Color Bone = Palette.Cream;
    private static readonly Color BoneEdge = Color.Hex("#d9c3a5");
    private static readonly Color Apple = Color.Hex("#ff5f5f");
    private static readonly Color AppleLight = Color.Hex("#ff9a8a");
    private static readonly Color Leaf = Palette.HillDark;

    /// <summary>Width of the bubble in house units.</summary>
    public float size { get; set; } = 1f;

    public override void Draw(IPainter p)
    {
        var bob = 0.03f * size * MathF.Sin(Time.time * 2.4f);
        var tint = color;
        p.Push();
        p.Translate(0f, bob);
        Bubble(p, size, tint);
        Drumstick(p, new Vector2(-0.12f * size, -0.02f * size), size * 0.42f, tint);
        AppleShape(p, new Vector2(0.2f * size, 0.05f * size), size * 0.17f, tint);
        p.Pop();
    }

    private static void Bubble(IPainter p, float s, Color tint)
    {
        var shade = Shade.Multiply(tint);
        var cloud = Cloud.Multiply(tint);
        // The trail of puffs toward the pet's head, lower left.
        p.FillCircle(new Vector2(-0.42f * s, 0.42f * s), 0.07f * s, shade);
        p.FillCircle(new Vector2(-0.42f * s, 0.42f * s), 0.055f * s, cloud);
        p.FillCircle(new Vector2(-0.56f * s, 0.58f * s), 0.045f * s, shade);
        p.FillCircle(new Vector2(-0.56f * s, 0.58f * s), 0.033f * s, cloud);
        ReadOnlySpan<(float X, float Y, float R)> lobes =
            [(-0.3f, 0.05f, 0.22f), (-0.12f, -0.14f, 0.25f), (0.14f, -0.15f, 0.24f), (0.32f, 0.03f, 0.21f), (0.1f, 0.16f, 0.22f), (-0.14f, 0.17f, 0.21f)];
        foreach (var (x, y, r) in lobes)
        {
            p.FillCircle(new Vector2(x * s, y * s + 0.02f * s), r * s + 0.015f * s, shade);
        }
        foreach (var (x, y, r) in lobes)
        {
            p.FillCircle(new Vector2(x * s, y * s), r * s, cloud);
        }
    }

    private static void Drumstick(IPainter p, Vector2 c, float s, Color tint)
    {
        var knob = c + new Vector2(-0.42f * s, 0.36f * s);
        // The bone twice, outline then fill, so the cream stands out from the white cloud.
        foreach (var (colour, grow) in new[] { (BoneEdge.Multiply(tint), 0.035f * s), (Bone.Multiply(tint), 0f) })
        {
            p.Line(c, knob, 0.12f * s + 2f * grow, colour);
            p.FillCircle(knob + new Vector2(-0.06f * s, -0.02f * s), 0.08f * s + grow, colour);
            p.FillCircle(knob + new Vector2(0.01f * s, 0.07f * s), 0.08f * s + grow, colour);
        }
        p.Push();
        p.Translate(c.X + 0.1f * s, c.Y - 0.1f * s);
        p.Rotate(-40f);
        p.FillEllipse(Vector2.Zero, new Vector2(0.32f * s, 0.22f * s), Meat.Multiply(tint));
        p.FillEllipse(new Vector2(-0.06f * s, -0.07f * s), new Vector2(0.14f * s, 0.07f * s), MeatLight.Multiply(tint));
        p.Pop();
    }

    private static void AppleShape(IPainter p, Vector2 c, float r, Color tint)
    {
        var red = Apple.Multiply(tint);
        p.FillCircle(c + new Vector2(-0.42f * r, 0.05f * r), 0.72f * r, red);
        p.FillCircle(c + new Vector2(0.42f * r, 0.05f * r), 0.72f * r, red);
        p.FillCircle(c + new Vector2(0f, 0.3f * r), 0.75f * r, red);
        p.FillCircle(c + new Vector2(-0.45f * r, -0.2f * r), 0.22f * r, AppleLight.Multiply(tint));
        p.Line(c + new Vector2(0f, -0.55f * r), c + new Vector2(0.1f * r, -1f * r), 0.12f * r, Palette.FurShade.Darker(0.5f).Multiply(tint));
        p.FillEllipse(c + new Vector2(0.35f * r, -0.85f * r), new Vector2(0.3f * r, 0.14f * r), Leaf.Multiply(tint));
    }
}
