using Engine;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's side of bedtime: night mode, the bedroom's two views, the night skies and the Zz.</summary>
public sealed partial class ArrangManager
{
    public GameObject? NightMode;
    public GameObject[] SkyNight = [];
    public GameObject? NightZAnimation;
    public GameObject? NightModeLiving;
    public GameObject? ShadowCase;
    public GameObject[] BedRoomSwitch = [];
    public GameObject? OnOffLamp;
    public GameObject? BackToFirstRoom;
    public GameObject? PlayRoomButton;
    public GameObject? ScreenshotButton;
    public GameObject? CloudGame;
    public GameObject? GiftBedroom;
    public GameObject? PotionCoin;
    public GameObject? PotionWatchVideo;

    /// <summary>The thought cloud asking for the toilet when the pet is put to bed needing it.</summary>
    public GameObject? GotoWcCloud;

    /// <summary>
    /// Lights out (<paramref name="i"/> true: the pet sleeps) or on. The pet is only tucked in, and the night only
    /// remembered, when it has been to the toilet: a pet that needs to go cannot sleep through the night.
    /// </summary>
    public void TurnLight(bool i)
    {
        sounds.ClickPlay(0);
        CharacterManager.Issleeping = i;
        NightMode?.SetActive(i);
        ClothRoomButton?.SetActive(!i);
        PlayRoomButton?.SetActive(!i);
        ScreenshotButton?.SetActive(!i);
        CheckPotionHud();
        BackToFirstRoom?.SetActive(!i && BedCloseUp);
        if (i)
        {
            CloudGame?.SetActive(!ISTUTORIAL);
            GiftBedroom?.SetActive(!ISTUTORIAL && Host.Ads.IHaveWW);
            if (WcValueManager.value >= 20f)
            {
                if (pet.CharAnim is { } anim && anim.GetCurrentStateName(0) != PetStateNames.Sleep_Start)
                {
                    pet.PlayAnim(PetStateNames.Sleep_Iddle, 0.01f, PetAnimation.BaseLayer);
                }
                world.Store.SetInt(PrefKeys.IsSleep, 1);
            }
        }
        else
        {
            world.Store.SetInt(PrefKeys.IsSleep, 0);
            CloudGame?.SetActive(false);
        }
        world.Store.Flush();
    }

    private bool BedCloseUp => BedRoomSwitch.Length > 1 && BedRoomSwitch[1].activeSelf;

    /// <summary>In the bedroom, true shows the bed close-up (where the lamp is), false the room.</summary>
    public void SwitchBedroom(bool i)
    {
        var room = RoomManager.RoomCount;
        if (room == RoomManager.Bedroom && BedRoomSwitch.Length > 1)
        {
            BedRoomSwitch[0].SetActive(!i);
            BedRoomSwitch[1].SetActive(i);
            OnOffLamp?.transform.parent?.gameObject.SetActive(i);
            ShadowCase?.SetActive(!i);
            BackToFirstRoom?.SetActive(i && !CharacterManager.Issleeping && !ISTUTORIAL);
            if (ISTUTORIAL)
            {
                return;
            }
            if (i)
            {
                pet.EnableDisableColliders(ColliderModes.Head);
                pet.CharAnim?.SetLayerWeight(PetAnimation.BiggerLayer, 0f);
            }
            else
            {
                pet.EnableDisableColliders(ColliderModes.All);
                pet.ResizeChar();
            }
            return;
        }
        if (room != RoomManager.Kitchen)
        {
            ShadowCase?.SetActive(room != 4);
        }
    }

    /// <summary>The night sky in the window of the room shown (kitchen or WC).</summary>
    public void EDNightModeSky()
    {
        var room = RoomManager.RoomCount;
        if (SkyNight.Length < 2)
        {
            return;
        }
        SkyNight[0].SetActive(room == RoomManager.Kitchen);
        SkyNight[1].SetActive(room == RoomManager.Wc);
    }

    public void SleepAnimationZz(bool i) => NightZAnimation?.SetActive(i);

    /// <summary>
    /// Offers the sleep potion in the kitchen, WC and bedroom when the pet is tired: while it sleeps below 50 %,
    /// while awake below 20 %; as a video when one is ready, else for coins.
    /// </summary>
    public void CheckPotionHud()
    {
        var room = RoomManager.RoomCount;
        if (ISTUTORIAL || room is not (RoomManager.Kitchen or RoomManager.Wc or RoomManager.Bedroom))
        {
            HidePotionOffers();
            return;
        }
        var sleep = BedroomSleepManager.value;
        if (CharacterManager.Issleeping)
        {
            if (sleep < 50f)
            {
                ShowPotionOffer();
            }
            return;
        }
        if (sleep < 20f)
        {
            ShowPotionOffer();
        }
        else
        {
            HidePotionOffers();
        }
    }

    private void ShowPotionOffer()
    {
        var video = Host.Ads.IHaveWW;
        PotionWatchVideo?.SetActive(video);
        PotionCoin?.SetActive(!video);
    }

    private void HidePotionOffers()
    {
        PotionWatchVideo?.SetActive(false);
        PotionCoin?.SetActive(false);
    }
}
