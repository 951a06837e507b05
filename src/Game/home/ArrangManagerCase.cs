using Engine;
using Engine.UI;
using Game.Custom;
using Game.Pet;

namespace Game.Home;

/// <summary>
/// The item panel of arrangement mode and of the clothes room: the category buttons bind its arrows, buy and select
/// buttons to one catalogue; its five button states, name, price and hue slider show that catalogue's item.
/// </summary>
public sealed partial class ArrangManager
{
    public const string LockedState = "locked";
    public const string BuyState = "buy";
    public const string SelectState = "select";
    public const string SelectedState = "selected";
    public const string WatchVideoState = "watchvideo";

    /// <summary>The item panel.</summary>
    public GameObject? CaseCanvas;

    public GameObject? locked;
    public GameObject? buy;
    public GameObject? select_;
    public GameObject? selected;
    public GameObject? Watchvideo;
    public Text? PriceDisplay;
    public Text? NameOfAsset;
    public Slider? SliderHue;
    public Button? NextClick;
    public Button? PreviousClick;
    public Button? BuyClick;
    public Button? SelectClick;

    public Button[] LivingButtons = [];
    public Button[] KitchenButtons = [];
    public Button[] WcButtons = [];
    public Button[] BedroomButtons = [];
    public Button[] ClothButtons = [];

    /// <summary>Lock icons on the clothes-room buttons.</summary>
    public GameObject[] Lockers = [];

    /// <summary>
    /// A category button: the panel opens afresh on that catalogue of the room shown, any preview is dropped, and
    /// the category's own button waits while its catalogue is open.
    /// </summary>
    public void AddButtonFuncAsset(string choice)
    {
        sounds.ClickPlay(ClickSound);
        CaseCanvasTurn(false);
        CaseCanvasTurn(true);
        foreach (var button in (ReadOnlySpan<Button?>)[NextClick, PreviousClick, BuyClick, SelectClick])
        {
            button?.onClick.RemoveAllListeners();
        }
        InstatiateArrangItems.SelectedClas = choice;
        CheckDefaultAsset();
        var room = RoomManager.RoomCount;
        var (assets, buttons) = Catalogue(room);
        foreach (var button in buttons)
        {
            button.interactable = true;
        }
        var at = room is >= 0 and < 6 ? Array.IndexOf(Catalogues.ByRoom[room], choice) : -1;
        if (at < 0 || at >= assets.Length)
        {
            return;
        }
        var catalogue = assets[at];
        var arrows = room == RoomManager.ClothesRoom && choice is Catalogues.Cloth or Catalogues.Special;
        NextClick?.onClick.AddListener(arrows ? () => { PlayArrowIddle(); catalogue.NextItem(); } : catalogue.NextItem);
        PreviousClick?.onClick.AddListener(arrows ? () => { PlayArrowIddle(); catalogue.PreviousItem(); } : catalogue.PreviousItem);
        BuyClick?.onClick.AddListener(catalogue.BuyObject);
        SelectClick?.onClick.AddListener(catalogue.SelectObject);
        if (at < buttons.Length)
        {
            buttons[at].interactable = false;
        }
        catalogue.CheckName();
        if (room == RoomManager.ClothesRoom)
        {
            OpenPetCategory(catalogue, choice);
        }
        else
        {
            SliderAt(catalogue.HueIfHave.Length > 0, catalogue.ValueOfHue);
        }
    }

    private (InstatiateArrangItems[] Assets, Button[] Buttons) Catalogue(int room) => room switch
    {
        RoomManager.LivingRoom => (LivingAssets, LivingButtons),
        RoomManager.Kitchen => (KitchenAssets, KitchenButtons),
        RoomManager.Wc => (WcAssets, WcButtons),
        RoomManager.Bedroom => (BedroomAssets, BedroomButtons),
        RoomManager.ClothesRoom => (ClothRoomAssets, ClothButtons),
        _ => ([], []),
    };

    /// <summary>
    /// The clothes room: hat and clothes are chosen on a pet without its costume and the costume on one without
    /// them, none of it stored until bought or selected.
    /// </summary>
    private void OpenPetCategory(InstatiateArrangItems catalogue, string choice)
    {
        HueChange(false);
        switch (choice)
        {
            case Catalogues.Hats or Catalogues.Cloth:
                ShowBare(Catalogues.SpecialAt);
                Selectbutton(InstatiateArrangItems.ISSPECIAL ? SelectState : SelectedState);
                break;
            case Catalogues.Special:
                ShowBare(Catalogues.HatsAt);
                ShowBare(Catalogues.ClothAt);
                Selectbutton(InstatiateArrangItems.ISSPECIAL ? SelectedState : SelectState);
                break;
            case Catalogues.Glasses or Catalogues.Fur:
                catalogue.SetDefault();
                break;
            case Catalogues.Eyes:
                catalogue.SetDefault();
                SliderAt(catalogue.HueIfHave.Length > 0, catalogue.ValueOfHue);
                break;
            case Catalogues.FaceMakeup:
                catalogue.SetDefault();
                SliderAt(catalogue.HueIfHave.Length > 0 && catalogue.countitem != 0, catalogue.ValueOfHue);
                break;
        }
    }

    private void ShowBare(int at)
    {
        if (at < ClothRoomAssets.Length)
        {
            ClothRoomAssets[at].SelectObjectDirectFromCode(0, false);
            ClothRoomAssets[at].SetDefaultDirect(0);
        }
    }

    private void SliderAt(bool shown, float value)
    {
        HueChange(shown);
        SetHueValue(shown ? value : 0f);
    }

    /// <summary>Shows exactly one of the panel's five buttons; an unknown state changes nothing.</summary>
    public void Selectbutton(string a)
    {
        var which = a switch
        {
            LockedState => locked,
            BuyState => buy,
            SelectState => select_,
            SelectedState => selected,
            WatchVideoState => Watchvideo,
            _ => null,
        };
        if (which is null)
        {
            return;
        }
        foreach (var button in (ReadOnlySpan<GameObject?>)[locked, buy, select_, selected, Watchvideo])
        {
            button?.SetActive(button == which);
        }
    }

    public void DisplayPrice(string value, bool t)
    {
        if (PriceDisplay is not null)
        {
            PriceDisplay.text = t ? value : "";
        }
    }

    /// <summary>The item's name in the player's language (the art's own name where a language has none).</summary>
    public void DisplayNameOfAssets(string nameof)
    {
        if (NameOfAsset is not null)
        {
            var id = ItemNames.TextId(nameof);
            var words = TextManager.GetText(id);
            NameOfAsset.text = words is null || words == id ? nameof : words;
        }
    }

    public void HueChange(bool hueYN) => SliderHue?.gameObject.SetActive(hueYN);

    public void CaseCanvasTurn(bool i) => CaseCanvas?.SetActive(i);

    /// <summary>The panel and its hue slider are both on screen.</summary>
    public bool HueShown() => Shown(CaseCanvas) && SliderHue is { gameObject.activeInHierarchy: true };

    public float HueValue() => SliderHue?.value ?? 0f;

    public void SetHueValue(float value)
    {
        if (SliderHue is not null)
        {
            SliderHue.value = value;
        }
    }

    /// <summary>The pet shows off what was just bought.</summary>
    public void PlayBuyIddle()
    {
        pet.PlayAnim("Buy_Iddle", 0.05f, PetAnimation.ClothesLayer);
        pet.BuyEffect?.SetActive(true);
    }

    /// <summary>The pet turns to show the outfit while the player browses.</summary>
    public void PlayArrowIddle()
    {
        if (pet.CharAnim?.GetCurrentStateName(0) != "ArrowIddle")
        {
            pet.PlayAnim("ArrowIddle", 0.01f, PetAnimation.ClothesLayer);
        }
    }
}
