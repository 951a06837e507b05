using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Rewards;

/// <summary>The promotion's pictures: the HUD's sale tag and the food pack of an offer.</summary>
public static class OfferIcons
{
    private static readonly Color Tag = Color.Hex("#ffe680");
    private static readonly Color TagEdge = Color.Hex("#e8941c");
    private static readonly Color Basket = Color.Hex("#c98b5a");

    /// <summary>A gold price tag with a star on it, tied with a string.</summary>
    public static void Sale(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        ReadOnlySpan<Vector2> tag = [b.P(0.2f, 0.32f), b.P(0.42f, 0.16f), b.P(0.84f, 0.16f), b.P(0.84f, 0.84f), b.P(0.42f, 0.84f), b.P(0.2f, 0.68f)];
        p.FillPolygon(tag, b.C(TagEdge));
        ReadOnlySpan<Vector2> inner = [b.P(0.25f, 0.34f), b.P(0.44f, 0.21f), b.P(0.79f, 0.21f), b.P(0.79f, 0.79f), b.P(0.44f, 0.79f), b.P(0.25f, 0.66f)];
        p.FillPolygon(inner, b.C(Tag));
        p.FillCircle(b.P(0.36f, 0.5f), b.S(0.05f), b.C(TagEdge));
        Shapes.Star(p, b.P(0.6f, 0.5f), b.S(0.17f), b.S(0.08f), b.C(Palette.ButtonBottom));
    }

    /// <summary>A basket with three foods peeping out: the food pack offer.</summary>
    public static void FoodPack(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        Rect At(float x, float y, float w, float h) => new(b.P(x, y).X, b.P(x, y).Y, b.S(w), b.S(h));
        Food.FoodArt.Paint(p, At(0.12f, 0.12f, 0.4f, 0.4f), 27, tint);
        Food.FoodArt.Paint(p, At(0.48f, 0.1f, 0.4f, 0.4f), 45, tint);
        Food.FoodArt.Paint(p, At(0.3f, 0.22f, 0.4f, 0.4f), 30, tint);
        p.FillRoundedRect(At(0.1f, 0.5f, 0.8f, 0.36f), b.S(0.08f), b.C(Basket.Darker(0.2f)));
        p.FillRoundedRect(At(0.14f, 0.54f, 0.72f, 0.28f), b.S(0.06f), b.C(Basket));
    }
}
