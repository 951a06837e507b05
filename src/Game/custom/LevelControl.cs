using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Home;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Custom;

/// <summary>
/// The level-up panel's three cards: a clothes-room item and a room item, both granted the moment the panel opens
/// (coins instead when the catalogue is complete), and a spin of the slot spinner, which is also the gift video's
/// prize. A card takes the player to the item while the panel waits hidden; closing the panel at levels 5, 10 and
/// 15 grows the pet in the birthday room.
/// </summary>
public sealed partial class LevelControl : Component, ILevelUpRewards, IVideoReward
{
    public const string Unhide = "Unhide";
    public const string Hide = "Hide";

    /// <summary>How long the birthday lasts before the house comes back.</summary>
    public const float BirthdaySeconds = 11.1f;

    private const int ClickSound = 0;
    private const int SpinnerSound = 5;
    private const float SpinnerSoundDelay = 0.9f;

    private sealed class ClassState
    {
        public LevelControl? instance;
        public bool IsLevelActivate;
        public int clas;
        public int lastbuyed;
        public int asset;
        public bool iscoin1;
        public bool iscoin2;
        public int room;
        public int clas2;
        public int asset2;
        public int lastbuyed2;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static LevelControl? instance => InstanceSlot.Live(State.instance);

    /// <summary>A reward is being looked at in arrangement mode; the panel waits hidden.</summary>
    public static ref bool IsLevelActivate => ref State.IsLevelActivate;

    /// <summary>First card: the clothes catalogue's index, its "LB" value and the item granted.</summary>
    public static ref int clas => ref State.clas;

    public static ref int lastbuyed => ref State.lastbuyed;
    public static ref int asset => ref State.asset;

    /// <summary>The first card paid coins instead of an item.</summary>
    public static ref bool iscoin1 => ref State.iscoin1;

    public static ref bool iscoin2 => ref State.iscoin2;

    /// <summary>Second card: the room, the catalogue's index there, the item granted and its "LB" value.</summary>
    public static ref int room => ref State.room;

    public static ref int clas2 => ref State.clas2;
    public static ref int asset2 => ref State.asset2;
    public static ref int lastbuyed2 => ref State.lastbuyed2;

    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly CoinManager coins = null!;
    [Required] private readonly IItemCatalogues catalogues = null!;
    [Required] private readonly LevelManager level = null!;
    [Required] private readonly RoomManager rooms = null!;
    [Required] private readonly UISounds sounds = null!;

    /// <summary>The panel's animation ("Unhide", "Hide").</summary>
    public Animator? Panel;

    /// <summary>The slot spinner; the house waits while it is up.</summary>
    public GameObject? Spinner;

    /// <summary>The panel's sparkle effects, away while the spinner runs.</summary>
    public GameObject[] EffectsOnLevel = [];

    /// <summary>The picture of a card that paid coins.</summary>
    public Sprite? Coin;

    /// <summary>Card pictures: 0 first card, 1 second card.</summary>
    public Image[] PlaceToSet = [];

    /// <summary>Card texts, in the same order.</summary>
    public Text[] NameOfAsset = [];

    /// <summary>Card buttons: 0 the first card, 1 the second, 2 the spin card.</summary>
    public Button[] GoTo = [];

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>The panel was shown for a new level: fresh cards, each granted at once.</summary>
    public void EnterLevelUP()
    {
        foreach (var k in (int[])[0, 2, 1])
        {
            Clickable(k, true);
        }
        GetFirst();
        GetSecond();
    }

    /// <summary>The first card: coins only glitter; an item takes the player to the clothes room wearing it.</summary>
    public void GoToAsset2()
    {
        if (LeaveForReward(0, iscoin1))
        {
            rooms.GoToClothRoom();
            catalogues.ShowOnLevel(Rooms.ClothesRoom, clas, asset);
        }
    }

    /// <summary>The second card: coins only glitter; an item takes the player to its room in arrangement mode.</summary>
    public void GoToAsset(int roomx)
    {
        if (LeaveForReward(1, iscoin2) && roomx is >= Rooms.LivingRoom and <= Rooms.Bedroom)
        {
            GoToRoom(roomx);
            catalogues.ShowOnLevel(roomx, clas2, asset2);
        }
    }

    /// <summary>
    /// A card that paid coins glitters once and is spent (false); one that granted an item sends the panel and the
    /// HUD away while the player goes to see it (true).
    /// </summary>
    private bool LeaveForReward(int card, bool coin)
    {
        if (coin)
        {
            hud.EnableCoinAnim();
            Clickable(card, false);
            return false;
        }
        sounds.ClickPlay(ClickSound);
        IsLevelActivate = true;
        PlayAnimLevelUp(false);
        hud.HudButtons?.SetActive(false);
        return true;
    }

    /// <summary>The spin card, or a gift video's prize: the spinner opens.</summary>
    public void GoToSpinner()
    {
        Spinner?.SetActive(true);
        sounds.ClickPlay(SpinnerSound, SpinnerSoundDelay);
        Clickable(2, false);
        EDEffectsOnSpinner(false);
    }

    /// <summary>The "Gift" video was watched: the spinner is its prize.</summary>
    public void ContinueVideo()
    {
        GoToSpinner();
        sounds.ClickPlay(ClickSound);
    }

    /// <summary>True brings the waiting panel back; false sends it away while a reward is looked at.</summary>
    public void PlayAnimLevelUp(bool i)
    {
        if (i)
        {
            Panel?.Play(Unhide, 0);
            return;
        }
        Panel?.Play(Hide, 0);
        sounds.ClickPlay(ClickSound);
    }

    public void EDEffectsOnSpinner(bool z)
    {
        foreach (var effect in EffectsOnLevel)
        {
            effect.SetActive(z);
        }
    }

    /// <summary>The close button: the panel goes, and at levels 5, 10 and 15 the pet grows at a birthday party.</summary>
    public void ExitLevelUp()
    {
        IsLevelActivate = false;
        level.CollectIt();
        var store = world.Store;
        switch (LevelManager.StoredLevel(store))
        {
            case Growth.SmallBigger:
                store.SetInt(PrefKeys.SmallCharBigger, 1);
                store.Flush();
                break;
            case Growth.GrownUp:
                pet.ChangeChar(1);
                break;
            case Growth.GrownUpBigger:
                store.SetInt(PrefKeys.BigCharBigger, 1);
                store.Flush();
                break;
            default:
                return;
        }
        rooms.GoToBirthRoom(true);
        pet.ResizeChar();
        pet.PlayAnim(PetStateNames.Birthday, 0f, PetAnimation.BaseLayer);
        Invoke(() => rooms.GoToBirthRoom(false), BirthdaySeconds);
    }

    private void Clickable(int card, bool on)
    {
        if (card < GoTo.Length)
        {
            GoTo[card].interactable = on;
        }
    }

    /// <summary>The levels at which the pet grows.</summary>
    public static class Growth
    {
        public const int SmallBigger = 5;
        public const int GrownUp = 10;
        public const int GrownUpBigger = 15;
    }
}
