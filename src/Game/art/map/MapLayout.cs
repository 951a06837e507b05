namespace Game.Art.Map;

/// <summary>
/// Where things are on the level map, measured from its foot: a winding road with one mark per level, split into
/// zones of ten levels, each zone with its own scenery, and the road's end in the sky above the last mark.
/// </summary>
public static class MapLayout
{
    public const int Marks = 100;
    public const float Spacing = 110f;
    public const int ZoneLevels = 10;
    public const int Zones = Marks / ZoneLevels;

    /// <summary>How high above the foot the first mark stands.</summary>
    public const float Start = 60f;

    /// <summary>The whole map: the road, and room above its end for the sky and the title.</summary>
    public const float Height = Start + Marks * Spacing + 300f;

    /// <summary>The road's sideways swing at <paramref name="at"/> marks along it, from the map's middle.</summary>
    public static float RoadX(float at) => MathF.Sin(at * 0.9f) * 150f;

    /// <summary>How high above the foot the road is at <paramref name="at"/> marks along it.</summary>
    public static float Rise(float at) => Start + at * Spacing;

    /// <summary>How many marks along the road a height is.</summary>
    public static float At(float rise) => (rise - Start) / Spacing;

    /// <summary>The lowest height of zone <paramref name="zone"/>: halfway between its first mark and the one before.</summary>
    public static float ZoneFloor(int zone) => Rise(zone * ZoneLevels - 0.5f);

    /// <summary>The zone a height lies in, from 0 (the first ten levels) to <see cref="Zones"/> (the sky above the road's end).</summary>
    public static int ZoneOf(float rise) => Math.Clamp((int)MathF.Floor((At(rise) + 0.5f) / ZoneLevels), 0, Zones);
}
