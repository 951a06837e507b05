using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The pastel set the rooms share for their small things (books, jars, flags, balloons, clothes) and glass.</summary>
public static class RoomPalette
{
    /// <summary>Coral, one of the six shared pastels.</summary>
    public static readonly Color Coral = Color.Hex("#ff8f7a");
    /// <summary>Butter, one of the six shared pastels.</summary>
    public static readonly Color Butter = Color.Hex("#f7cf6b");
    /// <summary>Mint, one of the six shared pastels.</summary>
    public static readonly Color Mint = Color.Hex("#8fd6b8");
    /// <summary>Sky, one of the six shared pastels.</summary>
    public static readonly Color Sky = Color.Hex("#86b8e8");
    /// <summary>Lilac, one of the six shared pastels.</summary>
    public static readonly Color Lilac = Color.Hex("#b7a6f2");
    /// <summary>Pink, one of the six shared pastels.</summary>
    public static readonly Color Pink = Color.Hex("#ffb3cc");

    /// <summary>The six pastels in the order garlands, balloons and rails cycle through them.</summary>
    public static readonly Color[] Party = [Coral, Butter, Mint, Sky, Lilac, Pink];

    /// <summary>Mirror and window glass.</summary>
    public static readonly Color Glass = Color.Hex("#d6ecff");
    /// <summary>The brighter sheen on glass.</summary>
    public static readonly Color GlassSheen = Color.Hex("#eef6ff");

    /// <summary>Running water.</summary>
    public static readonly Color Water = Color.Hex("#6cc4e8");

    /// <summary>The deep blue of night things by day (a star poster).</summary>
    public static readonly Color DeepBlue = Color.Hex("#3f3a7a");
}
