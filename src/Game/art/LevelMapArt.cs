using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Art.Intro;
using Game.Art.Map;

namespace Game.Art;

/// <summary>
/// The level map: a road winding up through meadows, forests, beaches, snow, candy land and autumn woods, a
/// signpost every ten levels, the three looks of a level mark, the pet on the current one, and the title bar.
/// </summary>
public static class LevelMapArt
{
    public const int Marks = MapLayout.Marks;
    public const float Spacing = MapLayout.Spacing;
    public const float Height = MapLayout.Height;

    /// <summary>The title bar across the top of the screen: a fade over the map and the banner the title sits on.</summary>
    public const float TitleBar = 150f;
    public static readonly Rect TitleFace = new(160, 30, 220, 64);

    public static readonly Sprite Upcoming = new("level-upcoming", new Vector2(70, 70), MarkBadges.Upcoming);
    public static readonly Sprite Current = new("level-current", new Vector2(70, 70), MarkBadges.Current);
    public static readonly Sprite Passed = new("level-passed", new Vector2(70, 70), MarkBadges.Passed);

    private static readonly Color Fade = Palette.SkyTop.Lighter(0.15f);

    /// <summary>Where mark <paramref name="index"/> (level index + 1) sits on the road, from the map's bottom centre.</summary>
    public static Vector2 MarkPosition(int index) => new(MapLayout.RoadX(index), -MapLayout.Rise(index));

    /// <summary>The scenery and the road of the map placed in <paramref name="r"/> (its bottom edge is the map's foot), as far as the screen shows it.</summary>
    public static void Scenery(IPainter p, Rect r) => MapTiles.Draw(p, r, new Rect(0, 0, Screen.width, Screen.height));

    /// <summary>The title bar <paramref name="r"/>: a fade over the map, so the title reads over any scenery, and the title's banner.</summary>
    public static void Title(IPainter p, Rect r, Color tint)
    {
        var solid = r.height * 0.55f;
        p.FillGradient(r with { height = solid }, Fade.Multiply(tint), Fade.WithAlpha(0.85f).Multiply(tint));
        p.FillGradient(new Rect(r.x, r.y + solid, r.width, r.height - solid), Fade.WithAlpha(0.85f).Multiply(tint), Fade.WithAlpha(0f).Multiply(tint));
        Banner.Paint(p, TitleFace with { x = r.x + TitleFace.x, y = r.y + TitleFace.y }, ButtonTone.Lilac, tint);
    }
}
