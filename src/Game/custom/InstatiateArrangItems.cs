using System.Numerics;
using Engine;
using Engine.Store;
using Engine.Rendering;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Custom;

/// <summary>
/// One catalogue: an ordered list of items of which some are owned and exactly one is selected, remembered in the
/// store, shown at the catalogue's place (a spot in a room or on the pet) and browsed, bought, selected and tinted
/// through the arrangement panel. Item 0 is the default and always owned.
/// </summary>
public sealed partial class InstatiateArrangItems : Component
{
    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly CoinManager coinManager = null!;
    [Required] private readonly UISounds sounds = null!;

    /// <summary>The material property a pet texture is set on: the number of the look the art draws.</summary>
    public const string MainTex = "_MainTex";

    public const string HueVector = "_HSLAAdjust";
    public const string EyeHue = "_Hue";

    private sealed class ClassState
    {
        public InstatiateArrangItems? instance;
        public bool ISSPECIAL;
        public string SelectedClas = "";
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The first catalogue created.</summary>
    public static InstatiateArrangItems? instance => InstanceSlot.Live(State.instance);

    /// <summary>The special costume is worn instead of hat and clothes (mirrors the stored "ISSPECIAL").</summary>
    public static ref bool ISSPECIAL => ref State.ISSPECIAL;

    /// <summary>The category last opened in the arrangement panel.</summary>
    public static ref string SelectedClas => ref State.SelectedClas;

    public List<Elements> arrangmentObjects = new();

    /// <summary>The catalogue's kind and key stem, equal to its category in the panel.</summary>
    public string NameSwitch = "";

    /// <summary>The item shown now.</summary>
    public int countitem;

    /// <summary>The room number of the keys: 0 living room, 1 kitchen, 2 WC, 3 bedroom, 5 clothes room.</summary>
    public int Room;

    /// <summary>The object the shown item put at the catalogue's place.</summary>
    public GameObject? item;

    /// <summary>Material 0 takes the tint; empty when the catalogue has no hue.</summary>
    public Material[] HueIfHave = [];

    /// <summary>The hue slider's last value for this catalogue.</summary>
    public float ValueOfHue;

    /// <summary>What goes to "_HSLAAdjust": the hue, then three zeros.</summary>
    public Vector4 Values;

    /// <summary>The stored selection read by <see cref="SelectObjectDirectFromCode"/>.</summary>
    public int TempSave;

    /// <summary>The item standing at the catalogue's place now, or the texture it put on the pet.</summary>
    public int ShownIndex => NameSwitch switch
    {
        Catalogues.Eyes => arrangmentObjects[0].MatForObject is [var eyes, ..] ? eyes.GetInt(MainTex) : 0,
        Catalogues.Fur => OnMesh(0, 0),
        Catalogues.Cloth => OnMesh(0, 1),
        _ => item?.GetComponent<ShownItem>()?.index ?? 0,
    };

    private static int OnMesh(int mesh, int material) =>
        CharacterManager.CharControl?.MeshForCloth is { } meshes && mesh < meshes.Length && material < meshes[mesh].Length
            ? meshes[mesh][material].GetInt(MainTex) : 0;

    /// <summary>The tint the hue material carries now, in degrees round the colour wheel.</summary>
    public float HueDegrees => !HasHue ? 0f
        : (NameSwitch == Catalogues.Eyes ? HueIfHave[0].GetFloat(EyeHue) : HueIfHave[0].GetVector(HueVector).X) * 360f;

    private IStore Store => world.Store;

    private bool HasHue => HueIfHave.Length > 0;

    protected override void Awake()
    {
        if (instance is null)
        {
            State.instance = this;
        }
        SetDefault();
    }

    /// <summary>Shows the stored selection, with its stored tint.</summary>
    public void SetDefault()
    {
        ReadOwned();
        Store.Flush();
        countitem = Stored();
        Apply(countitem, keepTemplatePlace: true);
        ValueOfHue = arrangmentObjects[countitem].Hue ? Store.GetFloat(PrefKeys.CatalogueHue(Room, NameSwitch), 0f) : 0f;
        Tint(ValueOfHue);
        if (world.Scenes.ActiveSceneName == SceneNames.Main && countitem == 0)
        {
            hud.Selectbutton(ArrangManager.SelectedState);
            hud.DisplayPrice("", false);
        }
    }

    /// <summary>Shows item <paramref name="b"/> without storing it as the selection; it counts as granted.</summary>
    public void SetDefaultDirect(int b)
    {
        ReadOwned();
        b = InRange(b);
        RaiseHighest(b);
        Store.Flush();
        countitem = b;
        Apply(b, keepTemplatePlace: false);
    }

    /// <summary>Grants item <paramref name="i"/> without equipping it.</summary>
    public void GetOnlyWithoutSet(int i)
    {
        i = InRange(i);
        Own(i);
        RaiseHighest(i);
        Store.Flush();
    }

    /// <summary>Stores every item's owned flag.</summary>
    public void SavePrefs()
    {
        for (var k = 0; k < arrangmentObjects.Count; k++)
        {
            Store.SetInt(PrefKeys.Owned(Room, NameSwitch, k), arrangmentObjects[k].buyedObject);
        }
        Store.Flush();
    }

    /// <summary>The name text shows the shown item's name.</summary>
    public void CheckName() => hud.DisplayNameOfAssets(arrangmentObjects[countitem].nameofElement);

    /// <summary>The stored selection; one outside the list (an older or damaged save) is item 0.</summary>
    private int Stored()
    {
        var stored = Store.GetInt(PrefKeys.Selected(Room, NameSwitch), 0);
        return stored >= 0 && stored < arrangmentObjects.Count ? stored : 0;
    }

    private int InRange(int i) => Math.Clamp(i, 0, arrangmentObjects.Count - 1);

    private void ReadOwned()
    {
        for (var k = 0; k < arrangmentObjects.Count; k++)
        {
            arrangmentObjects[k].buyedObject = Store.GetInt(PrefKeys.Owned(Room, NameSwitch, k), 0) == 1 ? 1 : 0;
        }
        Own(0);
    }

    private void Own(int i)
    {
        arrangmentObjects[i].buyedObject = 1;
        Store.SetInt(PrefKeys.Owned(Room, NameSwitch, i), 1);
    }

    /// <summary>"LB" is the highest item ever bought or granted: it only ever goes up.</summary>
    private void RaiseHighest(int i)
    {
        var key = PrefKeys.HighestOwned(Room, NameSwitch);
        if (Store.GetInt(key, 0) < i)
        {
            Store.SetInt(key, i);
        }
    }

    /// <summary>Puts item <paramref name="k"/> on show: a texture on the pet, or the item's object at the catalogue's place.</summary>
    private void Apply(int k, bool keepTemplatePlace)
    {
        var element = arrangmentObjects[k];
        switch (NameSwitch)
        {
            case Catalogues.Eyes:
                Texture(element.MatForObject, 0, element.AllTex, 0);
                if (element.MatForObject.Length == 2)
                {
                    Texture(element.MatForObject, 1, element.AllTex, 1);
                }
                break;
            case Catalogues.Fur:
                OnMesh(0, 0, element, 0);
                if (SmallPet)
                {
                    OnMesh(1, 0, element, 1);
                }
                break;
            case Catalogues.Cloth:
                OnMesh(0, 1, element, 0);
                break;
            case Catalogues.Special:
                OnMesh(0, 2, element, 0);
                if (SmallPet)
                {
                    OnMesh(1, 1, element, 1);
                }
                Replace(element, atTemplate: false);
                break;
            default:
                // Face make-up is an object on the face like the glasses, so what was bought is seen.
                Replace(element, atTemplate: keepTemplatePlace && NameSwitch == Catalogues.Hair);
                break;
        }
    }

    private bool SmallPet => Store.GetInt(PrefKeys.BigChar, 0) != 1;

    private static void OnMesh(int mesh, int material, Elements element, int texture)
    {
        var meshes = CharacterManager.CharControl?.MeshForCloth ?? [];
        if (mesh < meshes.Length)
        {
            Texture(meshes[mesh], material, element.AllTex, texture);
        }
    }

    private static void Texture(Material[] materials, int material, int[] textures, int texture)
    {
        if (material < materials.Length && texture < textures.Length)
        {
            materials[material].SetInt(MainTex, textures[texture]);
        }
    }

    /// <summary>Every object at the catalogue's place goes and the item's own takes its place, with the template's scale.</summary>
    private void Replace(Elements element, bool atTemplate)
    {
        foreach (var child in transform.Children.ToArray())
        {
            try
            {
                Destroy(child.gameObject);
            }
            catch (InvalidOperationException)
            {
                world.Log.Info("nothing to destroy");
            }
        }
        item = null;
        if (element.Prefab is not { } prefab)
        {
            return;
        }
        item = Instantiate(prefab, transform);
        item.transform.localPosition = Vector3.Zero;
        item.transform.localRotation = Quaternion.Identity;
        item.transform.localScale = prefab.LocalScale;
        if (atTemplate)
        {
            item.transform.position = prefab.LocalPosition;
        }
    }

    /// <summary>Writes a tint to the hue material: eyes take it as "_Hue", everything else as "_HSLAAdjust".</summary>
    private void Tint(float value)
    {
        if (!HasHue)
        {
            return;
        }
        if (NameSwitch == Catalogues.Eyes)
        {
            HueIfHave[0].SetFloat(EyeHue, value);
        }
        else
        {
            Values = new Vector4(value, 0f, 0f, 0f);
            HueIfHave[0].SetVector(HueVector, Values);
        }
    }
}
