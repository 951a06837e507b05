using System.Numerics;
using Engine.Rendering;
using Game.Art;

namespace Desktop.Bonus;

/// <summary>
/// The bonus clip's picture, drawn from its time alone: a night sky of twinkling stars, gold coins spinning down
/// and circling the countdown ring, and a close button. Positions come from a fixed hash, so the show is the same
/// every time.
/// </summary>
public static class BonusClipArt
{
    /// <summary>The close button, top right of the design screen.</summary>
    public static readonly Rect CloseButton = new(Screen.DesignWidth - 76, 24, 52, 52);

    private const int StarCount = 30;
    private const int FallingCoins = 14;
    private const int CirclingCoins = 8;
    private const float RingRadius = 118f;

    private static readonly Vector2 Centre = new(Screen.DesignWidth / 2f, Screen.DesignHeight * 0.48f);
    private static readonly Color Night = Color.Hex("#1d1640");
    private static readonly Color Dusk = Color.Hex("#5a3f8f");
    private static readonly Color Gold = Color.Hex("#ffcc33");
    private static readonly Color GoldRim = Color.Hex("#d99a12");

    public static void Draw(IPainter p, BonusClip clip, double now)
    {
        var t = (float)clip.Elapsed(now);
        p.FillGradient(new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight), Night, Dusk);
        Stars(p, t);
        for (var i = 0; i < FallingCoins; i++)
        {
            var speed = 160f + 140f * Hash(i, 3);
            var y = (Hash(i, 4) * 1100f + t * speed) % 1100f - 70f;
            Coin(p, new Vector2(30f + Hash(i, 5) * (Screen.DesignWidth - 60f), y), 16f + 10f * Hash(i, 6), t * 5f + i);
        }
        Countdown(p, clip, now, t);
        Close(p);
    }

    private static void Stars(IPainter p, float t)
    {
        for (var i = 0; i < StarCount; i++)
        {
            var at = new Vector2(Hash(i, 1) * Screen.DesignWidth, Hash(i, 2) * Screen.DesignHeight);
            var twinkle = 0.55f + 0.45f * MathF.Sin(t * (2f + 3f * Hash(i, 7)) + i);
            SplashArt.Sparkle(p, at, (4f + 7f * Hash(i, 8)) * twinkle, Palette.Star.WithAlpha(0.5f + 0.5f * twinkle));
        }
    }

    private static void Countdown(IPainter p, BonusClip clip, double now, float t)
    {
        var left = 1f - t / (float)BonusClip.Length;
        p.FillCircle(Centre, RingRadius + 26f, Palette.Ink.WithAlpha(0.55f));
        p.FillArc(Centre, RingRadius - 6f, RingRadius + 12f, 0f, 360f, GoldRim.Darker(0.45f));
        p.FillArc(Centre, RingRadius - 6f, RingRadius + 12f, -90f, -90f + 360f * left, Gold);
        for (var i = 0; i < CirclingCoins; i++)
        {
            var angle = t * 1.4f + i * MathF.Tau / CirclingCoins;
            var bob = 8f * MathF.Sin(t * 4f + i);
            var at = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (RingRadius + 58f + bob);
            Coin(p, at, 15f, t * 6f + i * 0.7f);
        }
        // Each new second lands big and settles, so the count is felt as well as read.
        var beat = 1f - (t % 1f);
        var size = 112f * (1f + 0.25f * beat * beat);
        var number = clip.SecondsLeft(now).ToString(System.Globalization.CultureInfo.InvariantCulture);
        p.Text(number, Centre + new Vector2(3f, 3f - size / 2f), size, Palette.Ink, TextAlign.Center);
        p.Text(number, Centre - new Vector2(0f, size / 2f), size, Palette.Cream, TextAlign.Center);
        Caption(p, "Bonus show!", Centre.Y - RingRadius - 150f, 54f);
        Caption(p, "Stay to the end for your reward", Centre.Y + RingRadius + 110f, 26f);
    }

    private static void Caption(IPainter p, string text, float y, float size)
    {
        var at = new Vector2(Centre.X, y);
        p.Text(text, at + new Vector2(2f, 2f), size, Palette.Ink, TextAlign.Center);
        p.Text(text, at, size, Palette.Cream, TextAlign.Center);
    }

    /// <summary>A gold coin turning about its upright axis: it narrows to its rim and widens again.</summary>
    private static void Coin(IPainter p, Vector2 at, float radius, float spin)
    {
        var face = MathF.Abs(MathF.Cos(spin));
        var width = radius * MathF.Max(face, 0.12f);
        p.FillEllipse(at, new Vector2(width, radius), GoldRim);
        p.FillEllipse(at, new Vector2(width * 0.8f, radius * 0.8f), Gold);
        if (face > 0.4f)
        {
            p.FillEllipse(at - new Vector2(width * 0.25f, radius * 0.3f), new Vector2(width * 0.22f, radius * 0.22f), Gold.Lighter(0.6f));
        }
    }

    private static void Close(IPainter p)
    {
        var c = CloseButton.center;
        var arm = CloseButton.width * 0.2f;
        p.FillCircle(c, CloseButton.width / 2f, Palette.Ink.WithAlpha(0.8f));
        p.StrokeCircle(c, CloseButton.width / 2f, 3f, Palette.Cream.WithAlpha(0.8f));
        p.Line(c - new Vector2(arm, arm), c + new Vector2(arm, arm), 5f, Palette.Cream);
        p.Line(c + new Vector2(-arm, arm), c + new Vector2(arm, -arm), 5f, Palette.Cream);
    }

    /// <summary>A fixed value in [0, 1) for item <paramref name="i"/> and property <paramref name="salt"/>.</summary>
    private static float Hash(int i, int salt)
    {
        var h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }
}
