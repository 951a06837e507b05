using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The coin balance: a cream pill with the coin at its left end and a little plus to buy more at its right.</summary>
public static class CoinDisplay
{
    public static void Paint(IPainter p, Rect r, Color tint)
    {
        var radius = r.height / 2f;
        p.FillRoundedRect(r with { y = r.y + 3f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(r, radius, Palette.Cream.Multiply(tint));
        p.FillRoundedRect(r.Inset(r.height * 0.12f), radius * 0.8f, HudPalette.Track.WithAlpha(0.5f).Multiply(tint));
        var coin = r.height * 1.25f;
        MoneyIcons.Coin(p, new Rect(r.x - coin * 0.3f, r.center.Y - coin / 2f, coin, coin), tint);
        var plus = r.height * 0.8f;
        var face = Glossy.Paint(p, new Rect(r.xMax - plus - r.height * 0.1f, r.center.Y - plus / 2f, plus, plus), ButtonTone.Mint, tint);
        var c = face.center;
        var arm = face.height * 0.26f;
        Shapes.Stroke(p, c with { X = c.X - arm }, c with { X = c.X + arm }, face.height * 0.17f, Palette.Cream.Multiply(tint));
        Shapes.Stroke(p, c with { Y = c.Y - arm }, c with { Y = c.Y + arm }, face.height * 0.17f, Palette.Cream.Multiply(tint));
    }

    /// <summary>Where the balance text goes inside a display drawn into <paramref name="r"/>.</summary>
    public static Rect TextSlot(Rect r) => new(r.x + r.height * 0.7f, r.y, r.width - r.height * 1.7f, r.height);
}
