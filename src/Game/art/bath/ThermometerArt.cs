using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Bath;

/// <summary>The temperature slider: a track from icy blue through warm to hot red, a snowflake and a flame at its ends.</summary>
public static class ThermometerArt
{
    /// <summary>Where warm water ends and hot begins, and below which it is cold (the slider's 0..1).</summary>
    public const float HotAbove = 0.7f;
    public const float ColdBelow = 0.2f;

    private static readonly Color ColdBlue = Color.Hex("#6fa8ff");
    private static readonly Color WarmGreen = Color.Hex("#8fd6b8");
    private static readonly Color HotRed = Color.Hex("#ff6f61");

    /// <summary>The track fills <paramref name="r"/>'s width; the snowflake and the flame sit just outside its ends.</summary>
    public static void Track(IPainter p, Rect r, Color tint)
    {
        var track = new Rect(r.x, r.center.Y - 12, r.width, 24);
        p.FillRoundedRect(track.Inset(-4), 16, Palette.Cream.Multiply(tint));
        var cold = track.width * ColdBelow;
        var hot = track.width * HotAbove;
        p.FillRoundedRect(new Rect(track.x, track.y, cold + 12, track.height), 12, ColdBlue.Multiply(tint));
        p.FillRect(new Rect(track.x + cold, track.y, hot - cold, track.height), WarmGreen.Multiply(tint));
        p.FillRoundedRect(new Rect(track.x + hot - 12, track.y, track.width - hot + 12, track.height), 12, HotRed.Multiply(tint));
        IceArt.Flake(p, new Vector2(r.x - 28, r.center.Y), 15, tint.a / 255f);
        Flame(p, new Vector2(r.xMax + 28, r.center.Y), 16, tint);
    }

    /// <summary>The knob on the track at <paramref name="value"/> (0..1), coloured by the water it will give.</summary>
    public static void Knob(IPainter p, Rect r, float value, Color tint)
    {
        var c = new Vector2(r.x + r.width * value, r.center.Y);
        var water = value > HotAbove ? HotRed : value < ColdBelow ? ColdBlue : WarmGreen;
        p.FillCircle(c + new Vector2(0, 3), 22, Palette.Ink.WithAlpha(0.3f).Multiply(tint));
        p.FillCircle(c, 22, Palette.Cream.Multiply(tint));
        p.FillCircle(c, 13, water.Multiply(tint));
    }

    private static void Flame(IPainter p, Vector2 c, float size, Color tint)
    {
        p.FillCircle(c + new Vector2(0, size * 0.3f), size * 0.6f, HotRed.Multiply(tint));
        p.FillTriangle(c + new Vector2(-size * 0.55f, size * 0.15f), c + new Vector2(size * 0.55f, size * 0.15f), c + new Vector2(0, -size), HotRed.Multiply(tint));
        p.FillCircle(c + new Vector2(0, size * 0.4f), size * 0.3f, Palette.Star.Multiply(tint));
    }
}
