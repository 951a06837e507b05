using System.Numerics;
using Engine.Rendering;
using Game.Art.Intro;
using Game.Art.Hud;
using Game.Art.Rooms;

namespace Game.Art.Map;

/// <summary>
/// The map's scenery, drawn in tiles half a screen tall. A tile is a still picture kept in one of four pictures taken
/// in turn (tile k in picture k mod 4), so however far the map scrolls it costs at most three pictures a frame and
/// four in memory; a tile is drawn again only when it comes into view in a picture another tile had.
/// </summary>
public static class MapTiles
{
    public const float Tile = 480f;
    private const float Row = 58f;
    private const float StrewCell = 34f;
    private static readonly Color SkyTop = Palette.SkyTop.Lighter(0.2f);

    /// <summary>Draws the tiles of the map in <paramref name="r"/> (its foot is r's bottom edge) that <paramref name="view"/> shows.</summary>
    public static void Draw(IPainter p, Rect r, Rect view)
    {
        var first = (int)MathF.Floor((r.yMax - view.yMax) / Tile);
        var last = (int)MathF.Floor((r.yMax - view.y) / Tile);
        for (var k = Math.Max(0, first); k <= last && k * Tile < MapLayout.Height; k++)
        {
            var bounds = new Rect(r.x, r.yMax - (k + 1) * Tile, r.width, Tile);
            var tile = k;
            p.Cached("map-tile" + (k % 4), (k, r.width), bounds, q => Paint(q, r, tile));
        }
    }

    /// <summary>Everything of tile <paramref name="k"/>, and whatever of its neighbours reaches into it.</summary>
    private static void Paint(IPainter p, Rect r, int k)
    {
        var map = new MapSpace(r);
        var low = k * Tile;
        var high = low + Tile;
        for (var zone = MapLayout.ZoneOf(low - Row); zone <= MapLayout.ZoneOf(high + Row); zone++)
        {
            Ground(p, map, zone);
        }
        var firstCell = (int)MathF.Floor(low / StrewCell) - 1;
        for (var s = firstCell; s * StrewCell < high + StrewCell; s++)
        {
            Scatter(p, map, s);
        }
        Road(p, map, MapLayout.At(low) - 0.6f, MapLayout.At(high) + 0.6f);
        // Things standing below the tile reach up into it; things above it only cast a little shadow down.
        for (var row = (int)MathF.Floor((high + 40f) / Row); row * Row >= low - 170f; row--)
        {
            Beside(p, map, row);
        }
        for (var zone = MapLayout.ZoneOf(low - 140f); zone <= MapLayout.ZoneOf(high + 40f); zone++)
        {
            if (zone is > 0 and < MapLayout.Zones)
            {
                Signpost(p, map, zone);
            }
        }
    }

    private static void Ground(IPainter p, MapSpace map, int zone)
    {
        var floor = MapLayout.ZoneFloor(zone);
        if (zone == MapLayout.Zones)
        {
            EndOfTheRoad(p, map, floor);
            return;
        }
        var biome = Biome.Of(zone);
        var ceiling = MapLayout.ZoneFloor(zone + 1);
        var rect = map.Band(zone == 0 ? -10f : floor, ceiling);
        p.FillGradient(rect, biome.Far, biome.Near);
        if (zone > 0)
        {
            // The zone's edge bulges softly down into the one before it.
            for (var i = 0; i < 9; i++)
            {
                var at = map.At(-270f + i * 68f + 20f * RoomShapes.Scatter(zone, i), floor);
                p.FillEllipse(at, new Vector2(44f + 10f * RoomShapes.Scatter(zone, i + 20), 16f), biome.Near);
            }
        }
        if (biome.Shore)
        {
            Seaside.Shore(p, map.Left, map.At(0, ceiling).Y + 14f, map.At(0, floor).Y - 14f, zone);
        }
    }

    private static void EndOfTheRoad(IPainter p, MapSpace map, float floor)
    {
        var sky = map.Band(floor, MapLayout.Height + 10f);
        p.FillGradient(sky, SkyTop, Palette.SkyBottom.Lighter(0.3f));
        var foot = map.At(0, floor + 40f);
        ReadOnlySpan<Color> bands = [Palette.ButtonBottom, HudPalette.Gold, HudPalette.Mint, HudPalette.Sky, HudPalette.Lilac];
        for (var i = 0; i < bands.Length; i++)
        {
            p.FillArc(foot, 150f - i * 16f - 16f, 150f - i * 16f, 180f, 360f, bands[i].WithAlpha(0.8f));
        }
        Cloud.Puff(p, foot + new Vector2(-150, -20), 48, Cloud.Day, Cloud.DayShade);
        Cloud.Puff(p, foot + new Vector2(155, -10), 54, Cloud.Day, Cloud.DayShade);
        var last = Biome.Of(MapLayout.Zones - 1);
        for (var i = 0; i < 6; i++)
        {
            Land.Hill(p, map.At(-300f + i * 120f, floor - 30f), new Vector2(80f, 40f), last.Far);
        }
    }

    /// <summary>One cell's small ground details: two per cell, placed from the cell's number.</summary>
    private static void Scatter(IPainter p, MapSpace map, int cell)
    {
        for (var i = 0; i < 2; i++)
        {
            var rise = (cell + RoomShapes.Scatter(cell, i * 2)) * StrewCell;
            var x = -262f + 524f * RoomShapes.Scatter(cell, i * 2 + 1);
            var zone = MapLayout.ZoneOf(rise);
            if (zone >= MapLayout.Zones || OnRoad(x, rise) || (Biome.Of(zone).Shore && x < map.Left - map.Centre + Seaside.Reach + 20f))
            {
                continue;
            }
            Biome.Of(zone).Strew(p, map.At(x, rise), 12f, cell * 2 + i);
        }
    }

    /// <summary>The road through marks <paramref name="from"/>..<paramref name="to"/>, in each zone's colours.</summary>
    private static void Road(IPainter p, MapSpace map, float from, float to)
    {
        from = MathF.Max(from, -0.8f);
        to = MathF.Min(to, MapLayout.Marks - 1f);
        Span<Vector2> points = stackalloc Vector2[64];
        for (var zone = MapLayout.ZoneOf(MapLayout.Rise(from)); zone <= MapLayout.ZoneOf(MapLayout.Rise(to)) && zone < MapLayout.Zones; zone++)
        {
            var a = MathF.Max(from, zone * MapLayout.ZoneLevels - 0.5f);
            var b = MathF.Min(to, (zone + 1) * MapLayout.ZoneLevels - 0.5f);
            var count = Math.Clamp((int)MathF.Ceiling((b - a) / 0.2f) + 1, 2, points.Length);
            for (var i = 0; i < count; i++)
            {
                var at = a + (b - a) * i / (count - 1);
                points[i] = map.At(MapLayout.RoadX(at), MapLayout.Rise(at));
            }
            var biome = Biome.Of(zone);
            var path = points[..count];
            p.Curve(path, 54f, biome.RoadEdge);
            p.Curve(path, 42f, biome.Road);
            for (var i = 1; i < count; i += 2)
            {
                p.FillEllipse(path[i], new Vector2(4.5f, 3f), biome.RoadEdge.WithAlpha(0.45f));
            }
        }
    }

    /// <summary>The things standing in one row beside the road: one each side, where there is room.</summary>
    private static void Beside(IPainter p, MapSpace map, int row)
    {
        var rise = (row + 0.5f) * Row + (RoomShapes.Scatter(row, 0) - 0.5f) * 20f;
        var zone = MapLayout.ZoneOf(rise);
        if (rise < 20f || zone >= MapLayout.Zones)
        {
            return;
        }
        var biome = Biome.Of(zone);
        var road = MapLayout.RoadX(MapLayout.At(rise));
        for (var side = -1; side <= 1; side += 2)
        {
            var seed = row * 2 + (side + 1) / 2;
            var edge = side < 0 ? (biome.Shore ? map.Left - map.Centre + Seaside.Reach + 30f : -250f) : 250f;
            var room = side < 0 ? road - 78f - edge : edge - road - 78f;
            if (room < 36f || RoomShapes.Scatter(seed, 3) < 0.3f || NearSign(rise, side, road))
            {
                continue;
            }
            var x = side < 0 ? edge + room * RoomShapes.Scatter(seed, 4) : road + 78f + room * RoomShapes.Scatter(seed, 4);
            var size = 30f + 26f * RoomShapes.Scatter(seed, 5);
            var thing = biome.Things[(int)(RoomShapes.Scatter(seed, 6) * biome.Things.Length) % biome.Things.Length];
            thing(p, map.At(x, rise), size, seed + zone);
        }
    }

    /// <summary>The signpost at the start of each zone: a board with the number of the level just passed.</summary>
    private static void Signpost(IPainter p, MapSpace map, int zone)
    {
        var (x, rise) = SignSpot(zone);
        MapSigns.Post(p, map.At(x, rise), (zone * MapLayout.ZoneLevels).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Where a zone's signpost stands: between its first mark and the one before, clear of both, on the roomier side.</summary>
    private static (float X, float Rise) SignSpot(int zone)
    {
        var at = zone * MapLayout.ZoneLevels - 0.5f;
        var a = MapLayout.RoadX(at - 0.5f);
        var b = MapLayout.RoadX(at + 0.5f);
        var (low, high) = (MathF.Min(a, b), MathF.Max(a, b));
        return (low + 250f > 250f - high ? low - 80f : high + 80f, MapLayout.Rise(at));
    }

    private static bool NearSign(float rise, int side, float road)
    {
        var zone = (int)MathF.Round((MapLayout.At(rise) + 0.5f) / MapLayout.ZoneLevels);
        if (zone is <= 0 or >= MapLayout.Zones)
        {
            return false;
        }
        var (x, signRise) = SignSpot(zone);
        return MathF.Abs(signRise - rise) < 80f && MathF.Sign(x - road) == side;
    }

    /// <summary>Whether a point is on the road or a mark, or close by.</summary>
    private static bool OnRoad(float x, float rise) => MathF.Abs(x - MapLayout.RoadX(MapLayout.At(rise))) < 64f;

    /// <summary>Map points (sideways from the middle, height above the foot) to screen points, for one frame's placement of the map.</summary>
    private readonly record struct MapSpace(Rect R)
    {
        public float Centre => R.center.X;
        public float Left => R.x;

        public Vector2 At(float x, float rise) => new(R.center.X + x, R.yMax - rise);

        public Rect Band(float floor, float ceiling) => new(R.x, R.yMax - ceiling, R.width, ceiling - floor);
    }
}
