using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Food;

/// <summary>
/// The four potions: round glass flasks with a cork, a glowing liquid and the sign of the need they serve, so they
/// never pass for food: a moon for sleep, a heart for joy, a drumstick for hunger, a star on rainbow for all four.
/// </summary>
internal static class Potions
{
    private static readonly Color Glass = Color.Hex("#e8f6ff").WithAlpha(0.75f);
    private static readonly Color GlassEdge = Color.Hex("#9ccfe8");
    private static readonly Color Cork = Color.Hex("#b07a4a");
    private static readonly Color SleepBlue = Color.Hex("#5a6fe0");
    private static readonly Color JoyPink = Color.Hex("#ff6fa8");
    private static readonly Color HungerOrange = Color.Hex("#ff9a2e");
    private static readonly Color Gold = Color.Hex("#ffd23f");
    private static readonly Color[] Rainbow = [Color.Hex("#ff5f7a"), Color.Hex("#ffb321"), Color.Hex("#8ad66b"), Color.Hex("#5ab8f0"), Color.Hex("#b48cf2")];

    public static void Sleep(IPainter p, IconBox b)
    {
        Flask(p, b, SleepBlue);
        Shapes.Crescent(p, b.P(0.53f, 0.62f), b.S(0.13f), 0.35f, b.C(Gold));
    }

    public static void Joy(IPainter p, IconBox b)
    {
        Flask(p, b, JoyPink);
        NeedIcons.Happy(p, b.R(0.38f, 0.5f, 0.24f, 0.24f), b.C(Color.White));
    }

    public static void Hunger(IPainter p, IconBox b)
    {
        Flask(p, b, HungerOrange);
        NeedIcons.Hunger(p, b.R(0.38f, 0.5f, 0.24f, 0.24f), b.C(Color.White));
    }

    public static void AllInOne(IPainter p, IconBox b)
    {
        Flask(p, b, Rainbow[3]);
        for (var i = 0; i < Rainbow.Length; i++)
        {
            p.FillArc(b.P(0.5f, 0.62f), b.S(0.06f), b.S(0.2f), 180f + 36f * i, 216f + 36f * i, b.C(Rainbow[i]));
        }
        Shapes.Star(p, b.P(0.5f, 0.62f), b.S(0.1f), b.S(0.045f), b.C(Gold));
    }

    /// <summary>The flask: neck, cork, a round body filled three quarters with the potion, a gleam and bubbles.</summary>
    private static void Flask(IPainter p, IconBox b, Color liquid)
    {
        var centre = b.P(0.5f, 0.6f);
        var radius = b.S(0.27f);
        p.FillCircle(centre, radius * 1.22f, b.C(liquid.WithAlpha(0.25f)));
        p.FillRoundedRect(b.R(0.4f, 0.16f, 0.2f, 0.22f), b.S(0.04f), b.C(GlassEdge));
        p.FillRoundedRect(b.R(0.42f, 0.18f, 0.16f, 0.2f), b.S(0.03f), b.C(Glass));
        p.FillRoundedRect(b.R(0.39f, 0.08f, 0.22f, 0.12f), b.S(0.04f), b.C(Cork));
        p.FillCircle(centre, radius + b.S(0.02f), b.C(GlassEdge));
        p.FillCircle(centre, radius, b.C(Glass));
        p.FillArc(centre, 0f, radius * 0.94f, -20f, 200f, b.C(liquid));
        p.FillEllipse(centre + new Vector2(0f, -radius * 0.33f), new Vector2(radius * 0.91f, radius * 0.12f), b.C(liquid.Lighter(0.35f)));
        p.FillCircle(b.P(0.42f, 0.78f), b.S(0.025f), b.C(Color.White.WithAlpha(0.6f)));
        p.FillCircle(b.P(0.6f, 0.74f), b.S(0.018f), b.C(Color.White.WithAlpha(0.6f)));
        p.FillEllipse(b.P(0.38f, 0.48f), new Vector2(b.S(0.04f), b.S(0.08f)), b.C(Color.White.WithAlpha(0.7f)));
    }
}
