using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The coin shop's pictures: the open chest of coins, the bonus clip's screen and the special-offers tag.</summary>
public static class ShopArt
{
    private static readonly Color Wood = HudPalette.Wood;
    private static readonly Color WoodDark = HudPalette.Wood.Darker(0.3f);
    private static readonly Color Band = HudPalette.Gold;

    /// <summary>An open treasure chest heaped with coins under slowly turning rays.</summary>
    public static void Chest(IPainter p, Rect r, float time)
    {
        var b = new IconBox(r, Color.White);
        Shapes.Rays(p, b.P(0.5f, 0.45f), b.S(0.5f), time * 0.4f, HudPalette.Gold.WithAlpha(0.22f), 12);
        // The lid, thrown back behind the heap.
        p.FillRoundedRect(b.R(0.16f, 0.18f, 0.68f, 0.26f), b.S(0.1f), b.C(WoodDark));
        p.FillRoundedRect(b.R(0.19f, 0.21f, 0.62f, 0.2f), b.S(0.08f), b.C(Wood));
        p.FillRect(b.R(0.46f, 0.18f, 0.08f, 0.26f), b.C(Band));
        // The heap: coins piled in rows, the top row catching the light.
        ReadOnlySpan<Vector2> heap = [new(0.3f, 0.5f), new(0.42f, 0.44f), new(0.55f, 0.43f), new(0.68f, 0.49f), new(0.36f, 0.41f), new(0.5f, 0.37f), new(0.62f, 0.4f), new(0.47f, 0.5f)];
        foreach (var at in heap)
        {
            MoneyIcons.Coin(p, new Rect(r.x + at.X * r.width - b.S(0.11f), r.y + at.Y * r.height - b.S(0.11f), b.S(0.22f), b.S(0.22f)), Color.White);
        }
        // The box, with its bands and lock.
        p.FillRoundedRect(b.R(0.14f, 0.52f, 0.72f, 0.36f), b.S(0.07f), b.C(WoodDark));
        p.FillRoundedRect(b.R(0.17f, 0.54f, 0.66f, 0.31f), b.S(0.05f), b.C(Wood));
        p.FillRect(b.R(0.14f, 0.6f, 0.72f, 0.05f), b.C(Band));
        p.FillRect(b.R(0.26f, 0.52f, 0.06f, 0.36f), b.C(Band));
        p.FillRect(b.R(0.68f, 0.52f, 0.06f, 0.36f), b.C(Band));
        p.FillRoundedRect(b.R(0.44f, 0.6f, 0.12f, 0.14f), b.S(0.03f), b.C(HudPalette.GoldDark));
        p.FillCircle(b.P(0.5f, 0.66f), b.S(0.025f), b.C(WoodDark));
        var twinkle = 0.5f + 0.5f * MathF.Sin(time * 3f);
        Shapes.Star(p, b.P(0.74f, 0.32f), b.S(0.06f + 0.03f * twinkle), b.S(0.02f), b.C(Color.White.WithAlpha(0.5f + 0.5f * twinkle)), 4);
        Shapes.Star(p, b.P(0.27f, 0.36f), b.S(0.08f - 0.03f * twinkle), b.S(0.025f), b.C(Color.White.WithAlpha(1f - 0.5f * twinkle)), 4);
    }

    /// <summary>The soft tray an offer sits on.</summary>
    public static void Tray(IPainter p, Rect r, Color tint)
    {
        p.FillRoundedRect(r with { y = r.y + 5f }, 28f, HudPalette.PaperShade.Multiply(tint));
        p.FillRoundedRect(r, 28f, Color.White.Multiply(tint));
        p.StrokeRoundedRect(r, 28f, 3f, HudPalette.PaperShade.Multiply(tint));
    }

    /// <summary>The bonus clip: a little screen with a play mark.</summary>
    public static void Clip(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillRoundedRect(b.R(0.1f, 0.2f, 0.8f, 0.58f), b.S(0.1f), b.C(Palette.Ink));
        p.FillRoundedRect(b.R(0.15f, 0.25f, 0.7f, 0.48f), b.S(0.07f), b.C(HudPalette.Sky));
        p.FillTriangle(b.P(0.43f, 0.36f), b.P(0.43f, 0.62f), b.P(0.64f, 0.49f), b.C(Palette.Cream));
        p.FillRoundedRect(b.R(0.36f, 0.8f, 0.28f, 0.06f), b.S(0.03f), b.C(Palette.Ink));
    }

    /// <summary>Special offers: a price tag with a star.</summary>
    public static void Offers(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        ReadOnlySpan<Vector2> tag = [b.P(0.12f, 0.5f), b.P(0.34f, 0.22f), b.P(0.88f, 0.22f), b.P(0.88f, 0.78f), b.P(0.34f, 0.78f)];
        p.FillPolygon(tag, b.C(Palette.Cream));
        p.FillCircle(b.P(0.3f, 0.5f), b.S(0.06f), b.C(HudPalette.Shadow));
        Shapes.Star(p, b.P(0.6f, 0.5f), b.S(0.2f), b.S(0.09f), b.C(HudPalette.Gold));
    }
}
