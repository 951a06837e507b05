using System.Numerics;
using Engine.Rendering;

namespace Game.Art;

/// <summary>
/// The shots of the intro films, each a function of the seconds since its film began: a night with a
/// falling star and a basket at the door (first launch), a sunrise at the window and a hop with a balloon
/// (returning players).
/// </summary>
public static class IntroArt
{
    private static readonly Color NightTop = Color.Hex("#2b2260");
    private static readonly Color NightBottom = Color.Hex("#7a5aa6");
    private static readonly Color Basket = Color.Hex("#c98a4b");
    private static readonly Color BasketDark = Color.Hex("#9a6233");
    private static readonly Color Blanket = Color.Hex("#8fd3ff");
    private static readonly Color Heart = Color.Hex("#ff6f91");
    private static readonly Color Sun = Color.Hex("#ffd36e");
    private static readonly Color Balloon = Color.Hex("#ff7a7a");

    public static void FallingStar(IPainter p, Rect r, Color tint, float t)
    {
        p.FillGradient(r, NightTop.Multiply(tint), NightBottom.Multiply(tint));
        for (var i = 0; i < 14; i++)
        {
            var twinkle = 0.5f + 0.5f * MathF.Sin(t * 3f + i * 1.7f);
            var at = new Vector2(r.x + r.width * ((i * 37 % 100) / 100f), r.y + r.height * ((i * 53 % 45) / 100f));
            SplashArt.Sparkle(p, at, 3f + 3f * twinkle, Palette.Star.WithAlpha(0.4f + 0.6f * twinkle).Multiply(tint));
        }
        var k = Math.Clamp((t - 0.6f) / 1.6f, 0f, 1f);
        var head = new Vector2(r.x + r.width * (0.1f + 0.75f * k), r.y + r.height * (0.12f + 0.3f * k));
        for (var i = 1; i <= 8; i++)
        {
            var tail = head - new Vector2(14f * i, 6f * i);
            p.FillCircle(tail, 6f - i * 0.6f, Palette.Star.WithAlpha((1f - i / 9f) * 0.8f).Multiply(tint));
        }
        SplashArt.Sparkle(p, head, 9f, Color.White.Multiply(tint));
        Hills(p, r, tint.Multiply(new Color(150, 140, 200)));
        HouseWithLight(p, new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.78f), r.width * 0.42f, tint);
    }

    public static void BasketAtTheDoor(IPainter p, Rect r, Color tint, float t)
    {
        p.FillGradient(r, Color.Hex("#5a4a8a").Multiply(tint), Color.Hex("#3d3566").Multiply(tint));
        var door = new Rect(r.x + r.width * 0.3f, r.y + r.height * 0.18f, r.width * 0.4f, r.height * 0.55f);
        p.FillRoundedRect(door.Inset(-14f), 26f, Palette.Cream.Darker(0.35f).Multiply(tint));
        p.FillRoundedRect(door, 20f, Palette.FurShade.Darker(0.35f).Multiply(tint));
        p.FillCircle(new Vector2(door.xMax - 30f, door.center.Y), 9f, Palette.Star.Multiply(tint));
        p.FillRect(new Rect(r.x, door.yMax, r.width, r.height - (door.yMax - r.y)), Color.Hex("#4a3f70").Multiply(tint));
        var basket = new Rect(r.x + r.width * 0.28f, r.y + r.height * 0.66f, r.width * 0.44f, r.height * 0.16f);
        var wiggle = MathF.Sin(t * 6f) * 4f;
        PetPortrait.Draw(p, new Rect(basket.center.X - 75f, basket.y - 112f + wiggle * 0.3f, 150f, 160f), tint, openEyes: t % 2.2f < 0.15f ? 0f : 1f);
        p.FillEllipse(new Vector2(basket.center.X, basket.y + 6f), new Vector2(basket.width / 2f, 22f), Blanket.Multiply(tint));
        p.FillRoundedRect(basket, 30f, Basket.Multiply(tint));
        for (var i = 1; i < 6; i++)
        {
            var x = basket.x + basket.width * i / 6f;
            p.Line(new Vector2(x, basket.y + 10f), new Vector2(x, basket.yMax - 10f), 4f, BasketDark.Multiply(tint));
        }
        Bubble(p, new Vector2(basket.xMax + 10f, basket.y - 90f), "?", tint, Math.Clamp(t - 1f, 0f, 1f));
    }

    public static void HelloFromTheBasket(IPainter p, Rect r, Color tint, float t)
    {
        p.FillGradient(r, Palette.SkyTop.Multiply(tint), Palette.SkyBottom.Multiply(tint));
        Hills(p, r, tint);
        var pop = Math.Clamp(t / 0.6f, 0f, 1f);
        var bounce = 1f + 0.15f * MathF.Sin(pop * MathF.PI) - 0.05f * MathF.Sin(t * 4f) * (1f - pop * 0.5f);
        var size = r.width * 0.55f * bounce;
        PetPortrait.Draw(p, new Rect(r.center.X - size / 2f, r.y + r.height * 0.72f - size, size, size), tint, openEyes: t % 2.6f < 0.15f ? 0f : 1f);
        for (var i = 0; i < 6; i++)
        {
            var rise = (t * 70f + i * 90f) % 420f;
            var x = r.center.X + MathF.Sin(t * 2f + i) * 40f + (i - 2.5f) * 60f;
            Hearts(p, new Vector2(x, r.y + r.height * 0.6f - rise), 14f, Heart.WithAlpha(1f - rise / 420f).Multiply(tint));
        }
    }

    public static void Sunrise(IPainter p, Rect r, Color tint, float t)
    {
        var k = Math.Clamp(t / 3f, 0f, 1f);
        p.FillGradient(r, Color.Lerp(NightTop, Palette.SkyTop, k).Multiply(tint), Color.Lerp(NightBottom, Palette.SkyBottom, k).Multiply(tint));
        var sunY = r.y + r.height * (0.75f - 0.35f * k);
        p.FillCircle(new Vector2(r.x + r.width * 0.7f, sunY), r.width * 0.16f, Sun.WithAlpha(0.35f).Multiply(tint));
        p.FillCircle(new Vector2(r.x + r.width * 0.7f, sunY), r.width * 0.11f, Sun.Multiply(tint));
        Hills(p, r, tint);
        HouseWithLight(p, new Vector2(r.x + r.width * 0.35f, r.y + r.height * 0.8f), r.width * 0.4f, tint);
    }

    public static void WaveAtTheWindow(IPainter p, Rect r, Color tint, float t)
    {
        p.FillGradient(r, Palette.Cream.Multiply(tint), Palette.SkyBottom.Lighter(0.3f).Multiply(tint));
        var window = new Rect(r.x + r.width * 0.15f, r.y + r.height * 0.2f, r.width * 0.7f, r.height * 0.5f);
        p.FillRoundedRect(window.Inset(-16f), 30f, Color.Hex("#e6b27a").Multiply(tint));
        p.FillGradient(window, Palette.SkyTop.Lighter(0.2f).Multiply(tint), Palette.SkyBottom.Multiply(tint));
        var size = window.width * 0.7f;
        PetPortrait.Draw(p, new Rect(window.center.X - size / 2f, window.yMax - size * 0.85f, size, size), tint, openEyes: t % 2.4f < 0.15f ? 0f : 1f);
        var paw = new Vector2(window.center.X + size * 0.42f, window.yMax - size * 0.55f + MathF.Sin(t * 8f) * 16f);
        p.FillCircle(paw, size * 0.08f, Palette.Fur.Multiply(tint));
        p.FillRect(new Rect(window.x - 16f, window.yMax - 10f, window.width + 32f, 26f), Color.Hex("#c98d58").Multiply(tint));
        p.Line(new Vector2(window.center.X, window.y), new Vector2(window.center.X, window.y + window.height * 0.35f), 8f, Color.Hex("#e6b27a").Multiply(tint));
    }

    public static void BalloonHop(IPainter p, Rect r, Color tint, float t)
    {
        p.FillGradient(r, Palette.SkyTop.Multiply(tint), Palette.SkyBottom.Multiply(tint));
        for (var i = 0; i < 3; i++)
        {
            var drift = (t * 20f * (i + 1)) % (r.width + 200f) - 100f;
            Cloud(p, new Vector2(r.x + drift, r.y + r.height * (0.15f + 0.1f * i)), 50f + 14f * i, tint);
        }
        Hills(p, r, tint);
        var hop = MathF.Abs(MathF.Sin(t * 3.2f)) * 60f;
        var size = r.width * 0.42f;
        var feet = new Vector2(r.center.X, r.y + r.height * 0.8f - hop);
        var balloon = feet + new Vector2(size * 0.5f, -size * 1.6f + MathF.Sin(t * 2f) * 8f);
        p.Line(feet + new Vector2(size * 0.3f, -size * 0.5f), balloon + new Vector2(0, 40f), 3f, Palette.Ink.WithAlpha(0.7f).Multiply(tint));
        p.FillEllipse(balloon, new Vector2(34f, 42f), Balloon.Multiply(tint));
        p.FillEllipse(balloon + new Vector2(-10f, -14f), new Vector2(8f, 12f), Color.White.WithAlpha(0.6f).Multiply(tint));
        PetPortrait.Draw(p, new Rect(feet.X - size / 2f, feet.Y - size, size, size), tint, openEyes: t % 2f < 0.12f ? 0f : 1f);
    }

    private static void Hills(IPainter p, Rect r, Color tint)
    {
        p.FillEllipse(new Vector2(r.x + r.width * 0.2f, r.y + r.height * 0.9f), new Vector2(r.width * 0.7f, r.height * 0.16f), Palette.HillDark.Lighter(0.2f).Multiply(tint));
        p.FillEllipse(new Vector2(r.x + r.width * 0.8f, r.y + r.height * 0.95f), new Vector2(r.width * 0.7f, r.height * 0.16f), Palette.Hill.Multiply(tint));
    }

    private static void HouseWithLight(IPainter p, Vector2 baseCentre, float width, Color tint)
    {
        var wall = new Rect(baseCentre.X - width / 2f, baseCentre.Y - width * 0.7f, width, width * 0.7f);
        p.FillRoundedRect(wall, width * 0.05f, Palette.Cream.Multiply(tint));
        p.FillTriangle(new Vector2(wall.x - width * 0.1f, wall.y + 4f), new Vector2(baseCentre.X, wall.y - width * 0.42f),
            new Vector2(wall.xMax + width * 0.1f, wall.y + 4f), Palette.ButtonBottom.Multiply(tint));
        p.FillRoundedRect(new Rect(wall.x + width * 0.12f, wall.y + width * 0.15f, width * 0.24f, width * 0.2f), 6f, Palette.Star.Multiply(tint));
        p.FillRoundedRect(new Rect(baseCentre.X + width * 0.05f, wall.yMax - width * 0.36f, width * 0.22f, width * 0.36f), 8f, Palette.FurShade.Darker(0.3f).Multiply(tint));
    }

    private static void Cloud(IPainter p, Vector2 c, float size, Color tint)
    {
        var white = Color.White.WithAlpha(0.9f).Multiply(tint);
        p.FillCircle(c, size * 0.5f, white);
        p.FillCircle(c + new Vector2(size * 0.45f, size * 0.1f), size * 0.4f, white);
        p.FillCircle(c + new Vector2(-size * 0.45f, size * 0.12f), size * 0.36f, white);
        p.FillRoundedRect(new Rect(c.X - size * 0.8f, c.Y, size * 1.6f, size * 0.45f), size * 0.2f, white);
    }

    private static void Bubble(IPainter p, Vector2 c, string text, Color tint, float show)
    {
        if (show <= 0f)
        {
            return;
        }
        var paper = Color.White.WithAlpha(show).Multiply(tint);
        p.FillCircle(c, 34f * show, paper);
        p.FillCircle(c + new Vector2(-26f, 40f) * show, 9f * show, paper);
        p.Text(text, c - new Vector2(0, 22f), 44f * show, Palette.Ink.WithAlpha(show).Multiply(tint), TextAlign.Center);
    }

    private static void Hearts(IPainter p, Vector2 c, float size, Color color)
    {
        p.FillCircle(c + new Vector2(-size * 0.5f, 0), size * 0.55f, color);
        p.FillCircle(c + new Vector2(size * 0.5f, 0), size * 0.55f, color);
        p.FillTriangle(c + new Vector2(-size * 1.02f, size * 0.2f), c + new Vector2(size * 1.02f, size * 0.2f), c + new Vector2(0, size * 1.3f), color);
    }
}
