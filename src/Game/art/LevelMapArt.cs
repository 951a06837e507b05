using System.Numerics;
using Engine.Rendering;

namespace Game.Art;

/// <summary>The level map: a meadow with a winding road, and the three looks of a level mark.</summary>
public static class LevelMapArt
{
    public const int Marks = 100;
    public const float Spacing = 110f;

    private static readonly Color Road = Color.Hex("#f6e3c0");
    private static readonly Color RoadEdge = Color.Hex("#e2c493");
    private static readonly Color Gold = Color.Hex("#ffc94d");
    private static readonly Color GoldDark = Color.Hex("#e09b1f");
    private static readonly Color Future = Color.Hex("#d9d2ee");

    public static readonly Sprite Upcoming = new("level-upcoming", new Vector2(70, 70), (p, r, t) => Badge(p, r, Future.Multiply(t), Future.Darker(0.15f).Multiply(t)));
    public static readonly Sprite Current = new("level-current", new Vector2(70, 70), (p, r, t) => Badge(p, r, Palette.ButtonBottom.Multiply(t), Palette.ButtonBottom.Darker(0.25f).Multiply(t)));
    public static readonly Sprite Passed = new("level-passed", new Vector2(70, 70), PassedBadge);
    public static readonly Sprite Flag = new("level-flag", new Vector2(90, 110), PetFlag);

    /// <summary>Where mark <paramref name="index"/> (level index + 1) sits on the road, from the map's bottom centre.</summary>
    public static Vector2 MarkPosition(int index) => new(MathF.Sin(index * 0.9f) * 150f, -60f - index * Spacing);

    /// <summary>The meadow and the road through every mark, in map coordinates (bottom centre of <paramref name="r"/> is mark 0's base).</summary>
    public static void Meadow(IPainter p, Rect r, Color tint, float time)
    {
        p.FillGradient(r, Color.Hex("#bfe8c8").Multiply(tint), Color.Hex("#8fd6a4").Multiply(tint));
        var origin = new Vector2(r.center.X, r.yMax);
        for (var i = 0; i < Marks; i += 3)
        {
            var tuft = origin + MarkPosition(i) + new Vector2(i % 2 == 0 ? 200f : -210f, 40f);
            p.FillEllipse(tuft, new Vector2(26f, 12f), Palette.HillDark.Multiply(tint));
            p.FillCircle(tuft + new Vector2(8f, -8f), 5f, Palette.Star.Multiply(tint));
        }
        Span<Vector2> road = stackalloc Vector2[Marks * 4];
        for (var k = 0; k < road.Length; k++)
        {
            var at = k / 4f;
            road[k] = origin + new Vector2(MathF.Sin(at * 0.9f) * 150f, -60f - at * Spacing);
        }
        p.Curve(road, 44f, RoadEdge.Multiply(tint));
        p.Curve(road, 34f, Road.Multiply(tint));
    }

    private static void Badge(IPainter p, Rect r, Color face, Color rim)
    {
        p.FillEllipse(r.center + new Vector2(0, r.height * 0.08f), new Vector2(r.width / 2f, r.height / 2f), rim);
        p.FillCircle(r.center, r.width * 0.46f, face);
        p.FillEllipse(r.center - new Vector2(r.width * 0.12f, r.height * 0.2f), new Vector2(r.width * 0.18f, r.height * 0.08f), Color.White.WithAlpha(0.45f));
    }

    private static void PassedBadge(IPainter p, Rect r, Color tint)
    {
        Badge(p, r, Gold.Multiply(tint), GoldDark.Multiply(tint));
        Span<Vector2> tick = [r.center + new Vector2(-r.width * 0.2f, 0f), r.center + new Vector2(-r.width * 0.04f, r.height * 0.16f), r.center + new Vector2(r.width * 0.22f, -r.height * 0.16f)];
        p.Curve(tick, r.width * 0.09f, Color.White.Multiply(tint));
    }

    private static void PetFlag(IPainter p, Rect r, Color tint)
    {
        p.Line(new Vector2(r.x + r.width * 0.2f, r.y), new Vector2(r.x + r.width * 0.2f, r.yMax), 4f, Palette.Ink.Multiply(tint));
        p.FillRoundedRect(new Rect(r.x + r.width * 0.2f, r.y, r.width * 0.75f, r.height * 0.42f), 8f, Palette.ButtonTop.Multiply(tint));
        PetPortrait.Draw(p, new Rect(r.x + r.width * 0.25f, r.y + r.height * 0.42f, r.width * 0.6f, r.height * 0.58f), tint);
    }
}
