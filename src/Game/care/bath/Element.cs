using Engine;
using Engine.Rendering;

namespace Game.Care.Bath;

/// <summary>One soap of the bathroom's shop, as the scene sets it up.</summary>
public sealed class Element
{
    /// <summary>Its picture on the shop panel.</summary>
    public Sprite? imgtoset;

    /// <summary>The soap model put in the soap's holder when it is chosen.</summary>
    public Prefab? img;

    public int cost;

    /// <summary>A soap offered for a bonus clip: choosing it only remembers the choice.</summary>
    public bool watchvideo;

    /// <summary>[0] the buy button with its price, [1] the owned look, [2] the selected mark.</summary>
    public GameObject[] Selectedbuttons = [];
}
