using System.Numerics;
using Engine.Rendering;

namespace Game.Art;

/// <summary>The needs bars' pictures: one colour per need and the wave that rides on the liquid's surface.</summary>
public static class MeterBarArt
{
    public static readonly Color Happiness = Color.Hex("#ff8fb1");
    public static readonly Color Hunger = Color.Hex("#ffb347");
    public static readonly Color Wc = Color.Hex("#6ec6ff");
    public static readonly Color Sleep = Color.Hex("#9d8cf0");
    public static readonly Color Frame = Color.Hex("#3b2a4f").WithAlpha(0.55f);

    /// <summary>A band with a soft wavy top; its flat bottom meets the filled part of the bar.</summary>
    public static readonly Sprite Wave = new("meter-wave", new Vector2(80, 20), PaintWave);

    private const int WaveSegments = 16;

    private static void PaintWave(IPainter p, Rect r, Color tint)
    {
        // Column by column: the wavy top is not convex, so it is drawn as thin quads down to the flat bottom.
        var color = tint.Lighter(0.2f);
        var previous = Crest(r, 0f);
        for (var i = 1; i <= WaveSegments; i++)
        {
            var next = Crest(r, i / (float)WaveSegments);
            var bottomLeft = new Vector2(previous.X, r.yMax);
            var bottomRight = new Vector2(next.X, r.yMax);
            p.FillTriangle(previous, next, bottomRight, color);
            p.FillTriangle(previous, bottomRight, bottomLeft, color);
            previous = next;
        }
    }

    private static Vector2 Crest(Rect r, float t) =>
        new(r.x + t * r.width, r.y + (0.5f + 0.5f * MathF.Sin(t * MathF.Tau * 1.5f)) * r.height * 0.6f);
}
