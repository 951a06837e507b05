using System.Globalization;
using Engine;
using Engine.Input;
using Engine.UI;
using Game.Home;
using Game.Home.Tutorial;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Care.Bath;

/// <summary>
/// The bathroom overlay's controller: it takes the pet from the WC into the tub, keeps a working copy of the coins
/// for the soap shop, walks the tutorial through soap, shower and close, and reloads the house when it closes.
/// </summary>
public sealed partial class BathRoomManager : Component, ICoinDisplay
{
    /// <summary>The soaps the tutorial walks through: soap, then shower, then close.</summary>
    public const int SoapStep = 0;
    public const int ShowerStep = 1;
    public const int CloseStep = 2;

    private const int ClickSound = 0;
    private const int PanelSound = 5;
    private const int BathroomSceneSound = 2;
    private const float RePlaceDelay = 0.1f;

    private sealed class ClassState
    {
        public BathRoomManager? instance;
        public int coins;
        public int whichone;
        public int counteroftutsteps;
        public int currectsoap;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    [Required] private readonly UISounds sounds = null!;
    [Required] private readonly TimeManager timeManager = null!;
    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly RoomManager rooms = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly IDirtGlow lights = null!;
    [Required] private readonly Ads ads = null!;
    [Required] private readonly CharacterControllSound petSound = null!;
    [Required] private readonly TutorialManager tutorial = null!;

    public static BathRoomManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The bathroom's working copy of the coins, written back when it closes.</summary>
    public static ref int coins => ref State.coins;

    /// <summary>The soap chosen.</summary>
    public static ref int whichone => ref State.whichone;

    /// <summary>How far the tutorial has come in the bath (see <see cref="SoapStep"/>).</summary>
    public static ref int counteroftutsteps => ref State.counteroftutsteps;

    /// <summary>The soap shown on the shop panel.</summary>
    public static ref int currectsoap => ref State.currectsoap;

    public Text? coinsdispay;
    public GameObject? SoapShopPanel;
    public Text? Price;
    public Image? SoapIco;
    public Transform? SoapCase;
    public Engine.Rendering.Material[] MaterialsForSoapBubbles = [];
    public List<Element> ListOfSoaps = [];
    public GameObject? SoapsPanel;
    public GameObject[] TutotorialFingers = [];

    /// <summary>The house's cameras, hidden while the bath is open.</summary>
    public List<GameObject> maincam = [];
    public GameObject? Soapclone;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        if (HouseFacts.ISTUTORIAL)
        {
            tutorial.Step(0);
        }
    }

    protected override void Start()
    {
        if (!HouseFacts.ISTUTORIAL)
        {
            ads.ShowInterstitial();
            timeManager.SavePrefs();
        }
        else
        {
            TutorialStep(SoapStep);
        }
        SoapsPanel?.SetActive(!HouseFacts.ISTUTORIAL);
        counteroftutsteps = 0;
        sounds.PlaySceneSound(BathroomSceneSound);
        coins = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        ShowCoins();
        whichone = world.Store.GetInt(PrefKeys.SelectedSoap, 0);
        SelectSoap(whichone, 0, false);

        maincam = OverlayCameras.HideOthers(this);
        // The tub hides the HUD as it opens the bath; a bath opened another way (the tutorial, the command line) too.
        hud.HudButtons?.SetActive(false);
        pet.EnableDisableColliders(ColliderModes.Disable);
        hud.DisableAssetChar(true);
        pet.PlayAnim(PetStateNames.NormalState, 0f, PetAnimation.ToiletLayer);
        pet.CharAnim?.SetLayerWeight(PetAnimation.BiggerLayer, 0f);
        InvokePosition();
        Invoke(InvokePosition, RePlaceDelay);
        // The food thought would fill the close-up; the pet thinks of food again in the house.
        petSound.FoodThinkDE(0);
        rooms.GiftWC?.SetActive(false);
        lights.EDLightTube(false);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            Close();
        }
    }

    /// <summary>Puts the pet in the tub.</summary>
    public void InvokePosition() => pet.GoToRoom(CharacterManager.BathroomPlacement);

    /// <summary>The tutorial's next step in the bath: only the finger of step <paramref name="i"/> shows.</summary>
    public void TutorialStep(int i)
    {
        counteroftutsteps++;
        foreach (var finger in TutotorialFingers)
        {
            finger.SetActive(false);
        }
        if (i >= 0 && i < TutotorialFingers.Length)
        {
            TutotorialFingers[i].SetActive(true);
        }
    }

    /// <summary>The close button (and Escape): back to the house, in the tutorial only at its last step.</summary>
    public void Close()
    {
        if (HouseFacts.ISTUTORIAL && counteroftutsteps != CloseStep)
        {
            return;
        }
        var store = world.Store;
        store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        OpenBath.click = false;
        store.SetInt(PrefKeys.Coins, coins);
        store.Flush();
        if (HouseFacts.ISTUTORIAL)
        {
            OverlayCameras.Show(maincam);
            world.Scenes.UnloadSceneAsync(SceneNames.BathRoom);
            hud.HudButtons?.SetActive(true);
            rooms.GoToWc();
            tutorial.Step(7);
            return;
        }
        world.Scenes.LoadScene(SceneNames.Main);
    }

    private void ShowCoins()
    {
        if (coinsdispay is not null)
        {
            coinsdispay.text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
