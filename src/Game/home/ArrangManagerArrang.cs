using Engine;
using Engine.Animation;
using Game.Custom;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>
/// Arrangement mode: the house rooms' editor for their items. A category bar per room opens the item panel on a
/// catalogue; leaving puts back every stored choice, the HUD and the room as they were. The same calls dress and
/// undress the pet around the bath and after room changes.
/// </summary>
public sealed partial class ArrangManager
{
    private const string CameraUnzoom = "Unzoom";
    private const string CameraEnter = "Enter";

    /// <summary>One category bar per house room: 0 living room, 1 kitchen, 2 WC, 3 bedroom.</summary>
    public GameObject[] ArrangCanvas = [];

    public InstatiateArrangItems[] LivingAssets = [];
    public InstatiateArrangItems[] KitchenAssets = [];
    public InstatiateArrangItems[] WcAssets = [];
    public InstatiateArrangItems[] BedroomAssets = [];

    /// <summary>The pet's catalogues in their fixed order: hats, glasses, eyes, fur, face make-up, clothes, special costume.</summary>
    public InstatiateArrangItems[] ClothRoomAssets = [];

    public GameObject? ArrangEnterButton;
    public GameObject? SettingsButton;

    /// <summary>The way into the clothes room.</summary>
    public GameObject? ClothRoomButton;

    public GameObject? PetTempButton;

    /// <summary>The kitchen's food bar, which steps aside while the kitchen is arranged.</summary>
    public GameObject? FoodCanvas;

    public GameObject? Feather;

    /// <summary>The house camera's animation: "Unzoom" shows the room whole for arranging, "Enter" comes back.</summary>
    public Animator? CameraAnim;

    /// <summary>
    /// Opens the category bar of the room shown; nothing while a panel is open, unless it is the level-up panel
    /// taking the player to a reward's item.
    /// </summary>
    public void EnterArrang()
    {
        if (CheckPanels() && !LevelControl.IsLevelActivate)
        {
            return;
        }
        NightZAnimation?.SetActive(false);
        sounds.ClickPlay(ClickSound);
        ButtonsDE(false);
        TurnClothButton(false);
        RoomManager.RoomCount = world.Store.GetInt(PrefKeys.RoomCount, 0);
        var room = RoomManager.RoomCount;
        if (room >= 0 && room < ArrangCanvas.Length && room <= RoomManager.Bedroom)
        {
            ArrangCanvas[room].SetActive(true);
        }
        // The bedroom is arranged in its room view, where its walls, bed and pictures are; the bed close-up shows none.
        SwitchBedroom(false);
        HudButtons?.SetActive(false);
        NightMode?.SetActive(false);
        NightModeLiving?.SetActive(false);
        CloudGame?.SetActive(false);
        GiftBedroom?.SetActive(false);
        GotoWcCloud?.SetActive(false);
        FoodCanvas?.SetActive(false);
        Feather?.SetActive(false);
        rooms.Gift?.SetActive(false);
        rooms.GiftAD?.SetActive(false);
        rooms.GiftWC?.SetActive(false);
        petSound.FoodThinkDE(0);
        petSound.PetMiniCharThink(0);
        PetTempButton?.SetActive(false);
        pet.Character?.SetActive(false);
        CameraAnim?.CrossFade(CameraUnzoom, 0.8f, 0);
        OnOffLamp?.transform.parent?.gameObject.SetActive(false);
    }

    /// <summary>Closes arrangement mode: every preview is dropped and the room, the pet and the HUD come back.</summary>
    public void ExitArrang()
    {
        sounds.ClickPlay(ClickSound);
        CaseCanvasTurn(false);
        ButtonsDE(true);
        TurnClothButton(true);
        foreach (var bar in ArrangCanvas)
        {
            bar?.SetActive(false);
        }
        pet.Character?.SetActive(true);
        CheckDefaultAsset();
        ResetArrangmentButtons();
        HudButtons?.SetActive(true);
        pet.CheckIsSleeping();
        var asleep = CharacterManager.Issleeping;
        NightMode?.SetActive(asleep);
        if (asleep)
        {
            CloudGame?.SetActive(!ISTUTORIAL);
            GiftBedroom?.SetActive(!ISTUTORIAL && Ads.IHaveWW);
            SwitchBedroom(true);
        }
        else
        {
            CloudGame?.SetActive(false);
        }
        if (RoomManager.RoomCount == RoomManager.Kitchen)
        {
            food.CheckFood();
            // The food bar belongs to the kitchen: shown anywhere else it would move a table that is not there.
            FoodCanvas?.SetActive(true);
        }
        Feather?.SetActive(true);
        if (!ISTUTORIAL && Ads.IHaveWW)
        {
            rooms.Gift?.SetActive(RoomManager.RoomCount == RoomManager.LivingRoom);
            rooms.GiftAD?.SetActive(RoomManager.RoomCount == RoomManager.LivingRoom);
            rooms.GiftWC?.SetActive(RoomManager.RoomCount == RoomManager.Wc);
        }
        PetTempButton?.SetActive(true);
        CameraAnim?.CrossFade(CameraEnter, 0.4f, 0);
        OnOffLamp?.transform.parent?.gameObject.SetActive(true);
    }

    /// <summary>The side buttons an editor or the clothes room would be in the way of; the tutorial keeps them hidden.</summary>
    public void ButtonsDE(bool i)
    {
        if (ISTUTORIAL)
        {
            SettingsButton?.SetActive(false);
            ArrangEnterButton?.SetActive(false);
            ScreenshotButton?.SetActive(false);
            PlayRoomButton?.SetActive(false);
            return;
        }
        SettingsButton?.SetActive(i);
        ArrangEnterButton?.SetActive(i && RoomManager.RoomCount != 4);
        if (world.Store.GetInt(PrefKeys.IsSleep, 0) == 0)
        {
            ScreenshotButton?.SetActive(i);
            PlayRoomButton?.SetActive(i);
        }
    }

    /// <summary>The way into the clothes room, never during the tutorial or while the pet sleeps.</summary>
    public void TurnClothButton(bool i) => ClothRoomButton?.SetActive(i && !ISTUTORIAL && !CharacterManager.Issleeping);

    /// <summary>Every catalogue shows its stored choice again, which drops any preview.</summary>
    public void CheckDefaultAsset()
    {
        foreach (var list in (ReadOnlySpan<InstatiateArrangItems[]>)[LivingAssets, KitchenAssets, WcAssets, BedroomAssets, ClothRoomAssets])
        {
            foreach (var catalogue in list)
            {
                catalogue.SetDefault();
            }
        }
    }

    /// <summary>Every category button of the five rooms can be tapped again.</summary>
    public void ResetArrangmentButtons()
    {
        foreach (var list in (ReadOnlySpan<Engine.UI.Button[]>)[LivingButtons, KitchenButtons, WcButtons, BedroomButtons, ClothButtons])
        {
            foreach (var button in list)
            {
                button.interactable = true;
            }
        }
    }

    /// <summary>The pet's worn looks: "ISSPECIAL" 1 wears the special costume instead of hat and clothes.</summary>
    public void SetIsSpecial(int i)
    {
        world.Store.SetInt(PrefKeys.IsSpecial, i);
        InstatiateArrangItems.ISSPECIAL = i == 1;
        world.Store.Flush();
    }

    /// <summary>True takes off what the pet wears for the bath (nothing stored); false dresses it in its stored looks.</summary>
    public void DisableAssetChar(bool i)
    {
        foreach (var at in (ReadOnlySpan<int>)[Catalogues.HatsAt, Catalogues.GlassesAt, Catalogues.FaceMakeupAt, Catalogues.ClothAt, Catalogues.SpecialAt])
        {
            if (at >= ClothRoomAssets.Length)
            {
                continue;
            }
            var catalogue = ClothRoomAssets[at];
            if (i)
            {
                catalogue.SelectObjectDirectFromCode(0, false);
                catalogue.SetDefaultDirect(0);
            }
            else
            {
                catalogue.SetDefault();
            }
        }
    }
}
