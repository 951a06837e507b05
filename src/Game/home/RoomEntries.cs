/*
 * Opens the four everyday rooms of the house and remembers the last one. Start schedules
 * CheckLastRoom, which turns the stored room number into a call to the matching GoTo method. Those
 * methods share one frame: Enter sets RoomCount and swaps the visible room, the method does what
 * is special to its room, and Finish updates the HUD and starts the follow-up checks. Enter has to
 * come first, because SaveRoom writes whatever RoomCount holds.
 */
using Engine;
using Engine.Animation;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>Showing a room: the pet's spot and entrance, the room's own UI, the need shown, and saving the room.</summary>
public sealed partial class RoomManager
{
    public GameObject? Gift;
    public GameObject? GiftAD;
    public GameObject? GiftWC;
    public GameObject? GiftBedroom;
    /// <summary>
    /// Indexed by the room constants, as is CanvasRoom; a slot may be null, and both loops and Show
    /// skip it.
    /// </summary>
    public GameObject[] Room = [];
    public GameObject[] CanvasRoom = [];
    /// <summary>
    /// Slot 0 is on while customising and slot 1 otherwise; with fewer than two entries
    /// CustomisationMode switches neither.
    /// </summary>
    public GameObject[] SwitchClothRoom = [];
    /// <summary>
    /// OpenDoor looks this up by tag at each toilet visit and overwrites it.
    /// </summary>
    public Animator? Door;

    protected override void Start()
    {
        // The flag is shared state that outlives this component, so a visit cut off with its scene
        // could leave it set, and PlayUI plays nothing while it is.
        isintoilet = false;
        Invoke(CheckLastRoom, 0.02f);
    }

    /// <summary>Opens the room the player left (the living room in the tutorial or for anything unexpected).</summary>
    public void CheckLastRoom()
    {
        if (ArrangManager.ISTUTORIAL)
        {
            GoToLiving();
            return;
        }
        // Overwrites RoomCount with the stored number; the clothes room sets RoomCount without
        // calling SaveRoom, so leaving it lands here on the earlier room.
        RoomCount = world.Store.GetInt(PrefKeys.RoomCount, 0);
        switch (RoomCount)
        {
            case Kitchen:
                GoToKithen();
                break;
            case Wc:
                GoToWc();
                break;
            case Bedroom:
                GoToBedroom();
                break;
            // An unexpected number is also replaced in the store, since GoToLiving ends by saving
            // the living room.
            default:
                GoToLiving();
                break;
        }
    }

    public void SaveRoom()
    {
        world.Store.SetInt(PrefKeys.RoomCount, RoomCount);
        world.Store.Flush();
    }

    public void RestartOtherRooms()
    {
        // Hides the current room too, so a caller that wants a room visible must call Show
        // afterwards.
        foreach (var room in Room)
        {
            room?.SetActive(false);
        }
        foreach (var canvas in CanvasRoom)
        {
            canvas?.SetActive(false);
        }
    }

    public void GoToLiving()
    {
        Enter(LivingRoom, enterAnimation: true, placeNow: true);
        if (ArrangManager.ISTUTORIAL)
        {
            Gift?.SetActive(false);
            GiftAD?.SetActive(false);
        }
        else
        {
            Show(CanvasRoom, LivingRoom);
            pet.EnableDisableColliders(ColliderModes.All);
            pet.ResizeChar();
            Gift?.SetActive(Ads.IHaveWW);
            GiftAD?.SetActive(Ads.IHaveWW);
        }
        Finish(LivingRoom);
        foreach (var effect in pet.EffectsBox ?? [])
        {
            effect.SetActive(false);
        }
    }

    public void GoToKithen()
    {
        Enter(Kitchen, enterAnimation: false, placeNow: true);
        if (ArrangManager.ISTUTORIAL)
        {
            // GoToToilet refuses a visit unless the stored and the live meter are both below 20,
            // so both are zeroed; Finish flushes the store through SaveRoom.
            world.Store.SetFloat(PrefKeys.WcValue, 0f);
            WcValueManager.value = 0f;
            Show(CanvasRoom, Kitchen);
            tutorial.Step(3);
        }
        else
        {
            pet.EnableDisableColliders(ColliderModes.Head);
            pet.CharAnim?.SetLayerWeight(PetAnimation.BiggerLayer, 0f);
            Show(CanvasRoom, Kitchen);
        }
        Finish(Kitchen);
    }

    public void GoToWc()
    {
        Enter(Wc, enterAnimation: true, placeNow: false);
        if (!ArrangManager.ISTUTORIAL)
        {
            Show(CanvasRoom, Wc);
            pet.EnableDisableColliders(ColliderModes.All);
            pet.ResizeChar();
            // At 29 this passes true, at 30 false; a visit is accepted only below 20, so from 20
            // up to 30 the call passes true while the toilet still refuses.
            lights.EDLightShell(WcValueManager.value < 30f);
        }
        else
        {
            tutorial.Step(5);
        }
        GiftWC?.SetActive(false);
        pet.CharAnim?.SetLayerWeight(PetAnimation.ToiletLayer, 0f);
        pet.CharAnim?.SetLayerWeight(3, 0f);
        Finish(Wc);
        // Enter left the pet unplaced; Issleeping is read here, after Finish has called
        // CheckIsSleeping.
        pet.GoToRoom(CharacterManager.Issleeping ? CharacterManager.AsleepElsewhere : Wc);
        if (!ArrangManager.ISTUTORIAL)
        {
            ads.ShowInterstitial();
        }
        // Finish skips the save for this room, so without this call the WC would not be
        // remembered.
        SaveRoom();
    }

    public void GoToBedroom()
    {
        Enter(Bedroom, enterAnimation: false, placeNow: false);
        if (ArrangManager.ISTUTORIAL)
        {
            tutorial.Step(9);
        }
        else
        {
            pet.EnableDisableColliders(ColliderModes.All);
        }
        Show(CanvasRoom, Bedroom);
        Invoke(EffectGameBedroom, 0.1f);
        Finish(Bedroom);
        pet.GoToRoom(Bedroom);
    }

    /// <summary>Steps 1 to 5 of every room entry.</summary>
    private void Enter(int index, bool enterAnimation, bool placeNow)
    {
        RoomCount = index;
        if (enterAnimation)
        {
            pet.EnterAnims();
        }
        level.AdXp(0f);
        if (placeNow)
        {
            pet.GoToRoom(index);
        }
        // Hiding must precede Show, or the room just opened would be hidden again.
        RestartOtherRooms();
        Show(Room, index);
    }

    /// <summary>The steps every room entry ends with: buttons, the need shown, the save, the potion, the night sky.</summary>
    private void Finish(int index)
    {
        hud.SelectRoomButton(index);
        if (index == LivingRoom)
        {
            hud.CheckCounterPetTemp();
        }
        if (index == Kitchen)
        {
            food.CheckFood();
        }
        pet.CheckIsSleeping();
        hud.ButtonsDE(true);
        if (!firstloading)
        {
            hud.timetoreset = 0f;
            // One flag per room, so the kitchen sends 0, 1, 0, 0, 0.
            timeManager.TurnOnOffValueText(
                index == LivingRoom ? 1 : 0, index == Kitchen ? 1 : 0, index == Wc ? 1 : 0, index == Bedroom ? 1 : 0, 0);
        }
        // Cleared only after the test above, so just the first entry of the run skips the need
        // texts.
        firstloading = false;
        // A room change drops any preview and dresses the pet again after the bath.
        hud.DisableAssetChar(false);
        timeManager.SavePrefs();
        if (index != Wc)
        {
            SaveRoom();
        }
        pet.CharAnim?.SetLayerWeight(PetAnimation.KitchenLayer, 0f);
        hud.CheckPotionHud();
        // The WC is a quick errand: the reward and the offers wait for the next room.
        if (index != Wc)
        {
            StartCoroutine(CheckDailyReward());
            hud.CheckPromo();
        }
        if (CharacterManager.Issleeping)
        {
            hud.EDNightModeSky();
        }
    }

    private static void Show(GameObject[] list, int index)
    {
        // A list too short for the index shows nothing instead of throwing.
        if (index < list.Length)
        {
            list[index]?.SetActive(true);
        }
    }

    /// <summary>A bedroom visit outside the tutorial is a natural break: the host may show an interstitial.</summary>
    public void EffectGameBedroom()
    {
        if (!ArrangManager.ISTUTORIAL)
        {
            ads.ShowInterstitial();
        }
    }

    /// <summary>The HUD's meter icons: a click, and every need saved.</summary>
    public void ClickHudIcons()
    {
        sounds.ClickPlay(0);
        world.Store.SetFloat(PrefKeys.HappyValue, HappinesManager.value);
        world.Store.Flush();
        hunger.SavePrefs();
        wc.SavePrefs();
        world.Store.SetFloat(PrefKeys.SleepValue, BedroomSleepManager.value);
        world.Store.Flush();
    }
}
