using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Game.Art.Food;
using Game.Art.Hud;

namespace Game.Art.Rewards;

/// <summary>The slot spinner's drawings: the reel symbols (coins with their amount, a food, a cloud of nothing) and the cabinet.</summary>
public static class SpinnerArt
{
    private static readonly Color Tile = Color.Hex("#fff6e9");
    private static readonly Color TileEdge = Color.Hex("#e9dcc6");
    private static readonly Color Cloud = Color.Hex("#cbbfdc");
    private static readonly Color CabinetRed = Color.Hex("#ff6f61");
    private static readonly Color CabinetDark = Color.Hex("#d9534b");
    private static readonly Color Window = Color.Hex("#3b2a4f");

    /// <summary>One symbol of a reel: <paramref name="clas"/> 0 coins (<paramref name="what"/> of them), 1 food <paramref name="what"/>, else nothing.</summary>
    public static void Symbol(IPainter p, Rect r, int clas, int what, Color tint)
    {
        p.FillRoundedRect(r, r.width * 0.16f, TileEdge.Multiply(tint));
        p.FillRoundedRect(r.Inset(r.width * 0.04f), r.width * 0.14f, Tile.Multiply(tint));
        var icon = Rect.FromCenter(r.center - new Vector2(0f, r.height * 0.08f), new Vector2(r.width * 0.7f, r.width * 0.7f));
        switch (clas)
        {
            case 0:
                MoneyIcons.Coin(p, icon, tint);
                p.Text(what.ToString(CultureInfo.InvariantCulture), new Vector2(r.center.X, r.yMax - r.height * 0.26f), r.height * 0.2f,
                    Palette.Ink.Multiply(tint), TextAlign.Center);
                break;
            case 1:
                FoodArt.Paint(p, icon, what, tint);
                break;
            default:
                Nothing(p, icon, tint);
                break;
        }
    }

    /// <summary>A little grey cloud with a cross: the reel stopped on nothing.</summary>
    public static void Nothing(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillCircle(b.P(0.35f, 0.55f), b.S(0.2f), b.C(Cloud));
        p.FillCircle(b.P(0.55f, 0.45f), b.S(0.25f), b.C(Cloud));
        p.FillCircle(b.P(0.72f, 0.58f), b.S(0.17f), b.C(Cloud));
        p.FillRoundedRect(new Rect(r.x + r.width * 0.2f, r.y + r.height * 0.55f, r.width * 0.64f, r.height * 0.2f), r.height * 0.1f, b.C(Cloud));
        p.Line(b.P(0.44f, 0.42f), b.P(0.64f, 0.66f), b.S(0.07f), b.C(Palette.Cream));
        p.Line(b.P(0.64f, 0.42f), b.P(0.44f, 0.66f), b.S(0.07f), b.C(Palette.Cream));
    }

    /// <summary>The spinner's cabinet behind the reel windows, with its bulbs chasing while <paramref name="running"/>.</summary>
    public static void Cabinet(IPainter p, Rect r, float time, bool running, Color tint)
    {
        p.FillRoundedRect(r, 26f, CabinetDark.Multiply(tint));
        p.FillRoundedRect(r.Inset(8f), 22f, CabinetRed.Multiply(tint));
        var bulbs = 14;
        var lit = running ? (int)(time * 12f) : (int)(time * 2f);
        for (var i = 0; i < bulbs; i++)
        {
            var x = r.x + 24f + i * (r.width - 48f) / (bulbs - 1);
            var on = (i + lit) % 3 == 0;
            var colour = (on ? HudPalette.Gold : HudPalette.Gold.Darker(0.35f)).Multiply(tint);
            p.FillCircle(new Vector2(x, r.y + 20f), 7f, colour);
            p.FillCircle(new Vector2(x, r.yMax - 20f), 7f, colour);
        }
    }

    /// <summary>The dark glass behind one reel.</summary>
    public static void ReelWindow(IPainter p, Rect r, Color tint) => p.FillRoundedRect(r, 14f, Window.Multiply(tint));

    /// <summary>The marker across the middle of the reels, a gold pointer at each end.</summary>
    public static void Marker(IPainter p, Rect r, Color tint)
    {
        var y = r.center.Y;
        p.FillTriangle(new Vector2(r.x, y - 14f), new Vector2(r.x + 20f, y), new Vector2(r.x, y + 14f), HudPalette.Gold.Multiply(tint));
        p.FillTriangle(new Vector2(r.xMax, y - 14f), new Vector2(r.xMax - 20f, y), new Vector2(r.xMax, y + 14f), HudPalette.Gold.Multiply(tint));
    }
}
