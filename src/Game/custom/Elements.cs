using Engine;
using Engine.Rendering;

namespace Game.Custom;

/// <summary>
/// One item of a catalogue, as the scene fills it. A texture here is the number of a look the pet's art draws, set on
/// a material as its "_MainTex".
/// </summary>
public sealed class Elements
{
    public bool coin = true;

    /// <summary>Offered for a video: browsing forward onto it shows the watch-video button.</summary>
    public bool watchvideo;

    public string nameofElement = "";
    public int price;
    public int tempprice;

    /// <summary>1 owned, 0 not; mirrors the store.</summary>
    public int buyedObject;

    /// <summary>The object the item puts at its catalogue's place (furniture, hats, glasses, the special costume).</summary>
    public Prefab? Prefab;

    /// <summary>The picture on a level-up reward card.</summary>
    public Sprite? ImgOfObject;

    /// <summary>For eyes: the one or two materials that take this item's textures.</summary>
    public Material[] MatForObject = [];

    /// <summary>For the pet's items: texture 0 and texture 1 (the second for the small pet's own mesh).</summary>
    public int[] AllTex = [];

    public List<Specular> SpecularOp = new();

    /// <summary>The item can be tinted with the panel's hue slider.</summary>
    public bool Hue;
}

/// <summary>A shine an item was authored with; carried along, nothing reads it.</summary>
public sealed record Specular(int SpecularMap, Color ColorOfSpecular, float Smoothness);
