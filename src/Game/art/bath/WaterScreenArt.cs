using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Bath;

/// <summary>Drops of water on the screen after a shower, running down and drying up over <see cref="Seconds"/>.</summary>
public static class WaterScreenArt
{
    public const float Seconds = 5f;

    private static readonly Vector3[] Drops =
    [
        new(60f, 120f, 26f), new(150f, 300f, 18f), new(420f, 90f, 30f), new(480f, 360f, 20f), new(300f, 180f, 14f),
        new(90f, 520f, 22f), new(360f, 600f, 16f), new(230f, 760f, 24f), new(470f, 780f, 18f), new(40f, 820f, 15f),
    ];

    /// <summary>The drops over <paramref name="r"/>, <paramref name="age"/> seconds after the shower stopped.</summary>
    public static void Draw(IPainter p, Rect r, float age)
    {
        if (age >= Seconds)
        {
            return;
        }
        var dry = 1f - age / Seconds;
        var sx = r.width / 540f;
        var sy = r.height / 960f;
        foreach (var d in Drops)
        {
            var run = age * (8f + d.Z);
            var c = new Vector2(r.x + d.X * sx, r.y + (d.Y + run) * sy);
            var size = d.Z * sx * (0.6f + 0.4f * dry);
            p.FillRoundedRect(new Rect(c.X - size * 0.15f, c.Y - run * sy, size * 0.3f, run * sy), size * 0.15f, Color.White.WithAlpha(0.18f * dry));
            p.FillCircle(c, size * 0.5f, Color.Hex("#dff4ff").WithAlpha(0.45f * dry));
            p.FillCircle(c - new Vector2(size * 0.18f, size * 0.18f), size * 0.15f, Color.White.WithAlpha(0.9f * dry));
        }
    }
}
