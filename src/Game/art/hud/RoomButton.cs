using System.Numerics;
using Engine.Rendering;
using Game.Art.Rooms;

namespace Game.Art.Hud;

/// <summary>
/// A room button: a cream ball carrying the room's icon; the room the pet is in turns it gold. Its highlight mark,
/// a soft breathing glow with two twinkles circling it, is drawn behind it by <see cref="Highlight"/>.
/// </summary>
public static class RoomButton
{
    public static void Paint(IPainter p, Rect r, Action<IPainter, Rect, Color> icon, bool selected, Color tint, bool pressed = false)
    {
        var face = Glossy.Paint(p, r, selected ? ButtonTone.Gold : ButtonTone.Cream, tint, pressed);
        icon(p, face.Inset(face.width * 0.17f), tint);
    }

    /// <summary>The selected room's glow, drawn around a button in <paramref name="r"/>.</summary>
    public static void Highlight(IPainter p, Rect r, float time, Color tint)
    {
        var c = r.center;
        var radius = r.width / 2f;
        // The glow breathes in steps of under half a pixel at its edge, too small to see: each step repaints all of
        // it and what lies over it, so it changes on a third of the frames rather than on every one.
        var breathe = 1f + RoomShapes.Stepped(0.05f * MathF.Sin(time * 3f), 0.005f);
        if (tint == Color.White)
        {
            // Breathing only scales the glow: one picture scaled each frame, not two large circles drawn anew.
            p.Push();
            p.Translate(c.X, c.Y);
            p.Scale(radius * breathe, radius * breathe);
            p.Cached("room glow", 1, GlowBounds, WhiteGlow);
            p.Pop();
        }
        else
        {
            Glow(p, c, radius * breathe, tint);
        }
        for (var i = 0; i < 2; i++)
        {
            var a = time * 1.4f + i * MathF.PI;
            var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 1.22f;
            var sparkle = Color.White.Multiply(tint);
            // A sparkle keeps its shape as it circles: one small picture moved round.
            p.Push();
            p.Translate(at.X, at.Y);
            p.Scale(radius * 0.07f, radius * 0.07f);
            p.Cached("sparkle", sparkle, SparkleBounds, Sparkles.For(sparkle));
            p.Pop();
        }
    }

    private static readonly Rect SparkleBounds = new(-2.2f, -2.2f, 4.4f, 4.4f);

    private static readonly CachedDrawings<Color> Sparkles = new((q, color) => SplashArt.Sparkle(q, Vector2.Zero, 1f, color));

    private static readonly Rect GlowBounds = new(-1.3f, -1.3f, 2.6f, 2.6f);

    private static readonly Action<IPainter> WhiteGlow = q => Glow(q, Vector2.Zero, 1f, Color.White);

    private static void Glow(IPainter p, Vector2 c, float radius, Color tint)
    {
        p.FillCircle(c, radius * 1.3f, Palette.Star.WithAlpha(0.35f).Multiply(tint));
        p.FillCircle(c, radius * 1.14f, Palette.Star.WithAlpha(0.6f).Multiply(tint));
    }
}
