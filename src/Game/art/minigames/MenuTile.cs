using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>
/// One entry of a mini-game menu: a glossy card in the entry's colour with its picture bobbing gently above the name
/// plate. A game still to come is drawn pale, its picture resting, under a ribbon that says so.
/// </summary>
public static class MenuTile
{
    /// <summary>The name plate's share of the card's height, at its bottom.</summary>
    public const float PlateShare = 0.26f;

    public static void Draw(IPainter p, Rect r, ButtonTone tone, Action<IPainter, Rect, Color> picture, bool soon, Color tint, float time, float phase)
    {
        var radius = r.width * 0.14f;
        var face = soon ? Color.Lerp(tone.Body, HudPalette.Unlit, 0.7f) : tone.Body;
        var top = soon ? Color.Lerp(tone.Top, HudPalette.UnlitFace, 0.7f) : tone.Top;
        p.FillRoundedRect(r with { y = r.y + 6f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(r, radius, face.Darker(0.15f).Multiply(tint));
        var inner = r.Inset(4f);
        p.FillGradient(inner with { height = inner.height * 0.6f }, top.Multiply(tint), face.Multiply(tint));
        p.FillRoundedRect(inner, radius - 4f, face.Multiply(tint));
        p.FillRoundedRect(inner with { height = inner.height * 0.5f }, radius - 4f, top.Multiply(tint));
        p.FillEllipse(new Vector2(inner.x + inner.width * 0.28f, inner.y + inner.height * 0.12f), new Vector2(inner.width * 0.16f, inner.height * 0.04f),
            Color.White.WithAlpha(0.45f).Multiply(tint));
        var plate = Plate(r);
        p.FillRoundedRect(plate, plate.height * 0.4f, Palette.Cream.Multiply(tint));
        var bob = soon ? 0f : MathF.Sin(time * 2.2f + phase) * r.height * 0.025f;
        var size = MathF.Min(r.width * 0.7f, plate.y - r.y - 12f);
        var art = new Rect(r.center.X - size / 2f, r.y + 10f + bob, size, size);
        picture(p, art, soon ? tint.Multiply(Color.Hex("#c8c0d8")) : tint);
        if (soon)
        {
            Ribbon(p, r, tint);
        }
    }

    /// <summary>Where the entry's name is written.</summary>
    public static Rect Plate(Rect r) => new(r.x + 10f, r.yMax - r.height * PlateShare, r.width - 20f, r.height * PlateShare - 10f);

    /// <summary>Where the "coming soon" words go, on the ribbon across the picture.</summary>
    public static Rect RibbonSlot(Rect r) => new(r.x, r.y + r.height * 0.42f, r.width, r.height * 0.16f);

    private static void Ribbon(IPainter p, Rect r, Color tint)
    {
        var band = RibbonSlot(r);
        p.FillRect(band with { y = band.y + 3f }, HudPalette.Shadow.Multiply(tint));
        p.FillRect(band, HudPalette.Lilac.Darker(0.1f).Multiply(tint));
        p.FillRect(band with { height = band.height * 0.45f }, HudPalette.Lilac.Multiply(tint));
    }
}
