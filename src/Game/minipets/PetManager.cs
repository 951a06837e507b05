using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Pet;
using Game.State;

namespace Game.MiniPets;

/// <summary>
/// The mini pet at home: made from the stored choice beside the pet (its holder rides on the pet, so it follows it
/// into every room), put at its place for the room, idling as the pet's needs and sleep say, getting cross at too
/// many taps and giggling when the feather tickles the pet.
/// </summary>
public sealed class PetManager : Component
{
    /// <summary>Taps in a row the mini pet takes before it is cross.</summary>
    public const int PunchLimit = 8;

    /// <summary>A pause this long between taps forgets them.</summary>
    public const float PunchPause = 1.2f;

    private sealed class ClassState
    {
        public PetManager? instance;
        public int counterforpunch;
        public float TimetoEndPunch;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static PetManager? instance => InstanceSlot.Live(State.instance);

    public static ref int counterforpunch => ref State.counterforpunch;

    public static ref float TimetoEndPunch => ref State.TimetoEndPunch;

    [Required] private readonly CharacterManager pet = null!;

    /// <summary>The thought bubble and, inside it, one picture per mini pet.</summary>
    public GameObject? ThinkMiniGame;
    public GameObject[] ThinkChooice = [];

    /// <summary>One template per mini pet, in the shop's order.</summary>
    public Prefab[] YourPets = [];

    /// <summary>Holds the mini pet; it rides on the pet.</summary>
    public Transform? CaseForPet;

    /// <summary>The mini pet's place beside the pet for each of the pet's places.</summary>
    public List<ValueSet> PrefsForPet = new();

    public GameObject? PetCurrect;
    public Animator? AnimPet;

    public Vector3 NormalScale = Vector3.One;
    public Vector3 BedroomScale = Vector3.One;

    // The place the mini pet was last put at, and whether the pet slept then: a change of either re-places it.
    private int shownPlace = -1;
    private bool shownAsleep;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void Start() => CheckMiniChar(false);

    protected override void Update()
    {
        if (counterforpunch > 0)
        {
            TimetoEndPunch += Time.deltaTime;
            if (TimetoEndPunch >= PunchPause)
            {
                TimetoEndPunch = 0f;
                if (counterforpunch < PunchLimit)
                {
                    counterforpunch = 0;
                }
            }
        }
        if (PetCurrect is null)
        {
            return;
        }
        var place = Place();
        if (place != shownPlace || HouseFacts.Issleeping != shownAsleep)
        {
            GoToRoom(place);
        }
        GiggleAtTickle();
    }

    /// <summary>Plays <paramref name="animx"/> on the mini pet: a cross-fade over <paramref name="x"/>, or at once for 0.</summary>
    public void PlayAnim(string animx, float x)
    {
        if (AnimPet is null)
        {
            return;
        }
        if (x != 0f)
        {
            AnimPet.CrossFade(animx, x, 0);
        }
        else
        {
            AnimPet.Play(animx, 0);
        }
    }

    public void AddPet(int i)
    {
        world.Store.SetInt(PrefKeys.SelectedPet, i);
        world.Store.Flush();
        CheckMiniChar(false);
    }

    public void RemoveTempChar()
    {
        world.Store.SetInt(PrefKeys.SelectedPet, 0);
        world.Store.Flush();
        CheckMiniChar(false);
    }

    /// <summary>Puts the mini pet at its place <paramref name="i"/> beside the pet and picks its idle there.</summary>
    public void GoToRoom(int i)
    {
        shownPlace = i;
        shownAsleep = HouseFacts.Issleeping;
        if (PetCurrect is null)
        {
            return;
        }
        if (i >= 0 && i < PrefsForPet.Count)
        {
            var place = PrefsForPet[i];
            PetCurrect.transform.localPosition = place.PositionChar;
            PetCurrect.transform.localRotation = Quaternion.CreateFromYawPitchRoll(
                place.RotationChar.Y * MathF.PI / 180f, place.RotationChar.X * MathF.PI / 180f, place.RotationChar.Z * MathF.PI / 180f);
        }
        PetCurrect.transform.localScale = i == CharacterManager.ToiletSeat ? BedroomScale : NormalScale;
        if (AnimPet is not null && InState(MiniPetAnimation.Enter_Anim, MiniPetAnimation.Enter_Anim2))
        {
            AnimPet.Rebind();
        }
        CheckAnimState(i);
    }

    /// <summary>The mini pet's idle for place <paramref name="i"/>, from the pet's sleep and needs.</summary>
    public void CheckAnimState(int i)
    {
        if (AnimPet is null)
        {
            return;
        }
        var asleep = HouseFacts.Issleeping;
        var urgent = LevelManager.UrgentNeed;
        if (i is 1 or 6)
        {
            if (asleep)
            {
                Asleep(checkPlaying: true);
            }
            else if (WcValueManager.value < urgent || KitchenHangryManager.value < urgent)
            {
                if (!InState(MiniPetAnimation.SadIddle))
                {
                    PlayAnim(MiniPetAnimation.SadIddle, 0.05f);
                }
            }
            else if (BedroomSleepManager.value >= urgent)
            {
                PlayAnim(MiniPetAnimation.NormalIddle, 0.05f);
            }
            else if (!InState(MiniPetAnimation.SleepIddle, MiniPetAnimation.SleepIddle2))
            {
                PlayAnim(MiniPetAnimation.SleepIddle, 0.1f);
            }
            return;
        }
        var r = Random.IntInclusive(0, 5);
        if (asleep)
        {
            Asleep(checkPlaying: false);
            return;
        }
        if (world.Scenes.sceneCount > 1 || world.Store.GetInt(PrefKeys.FirstTimeToSetPet, 0) != 0)
        {
            PlayAnim(MiniPetAnimation.NormalIddle, 0.05f);
            return;
        }
        switch (r)
        {
            case 1 or 2:
                PlayAnim(MiniPetAnimation.Enter_Anim, 0f);
                break;
            case 3 or 4:
                PlayAnim(MiniPetAnimation.Enter_Anim2, 0f);
                break;
            case 5:
                PlayAnim(MiniPetAnimation.Iddle_MiniGame, 0f);
                break;
            default:
                PlayAnim(MiniPetAnimation.NormalIddle, 0.05f);
                break;
        }
    }

    private void Asleep(bool checkPlaying)
    {
        if (WcValueManager.value < LevelManager.UrgentNeed)
        {
            PlayAnim(MiniPetAnimation.SadIddle, 0.1f);
        }
        else if (!checkPlaying || !InState(MiniPetAnimation.Sleep_Iddle, MiniPetAnimation.Sleep_Funny))
        {
            PlayAnim(MiniPetAnimation.Sleep_Iddle, 0f);
        }
    }

    /// <summary>A tap on the mini pet (true): the eighth in a row makes it cross, and the next one forgives.</summary>
    public void CalculatePunchs(bool i)
    {
        if (i && PetCurrect is not null)
        {
            if (counterforpunch < PunchLimit)
            {
                counterforpunch++;
            }
            else if (!InState(MiniPetAnimation.Sad_Reaction))
            {
                PlayAnim(MiniPetAnimation.Sad_Reaction, 0.01f);
            }
            else
            {
                counterforpunch = 0;
            }
        }
        TimetoEndPunch = 0f;
    }

    /// <summary>True shows the thought bubble with the chosen mini pet's picture in it; false hides it all.</summary>
    public void EDMiniCharThink(bool i)
    {
        var chosen = world.Store.GetInt(PrefKeys.SelectedPet, 0) - 1;
        ThinkMiniGame?.SetActive(i);
        for (var k = 0; k < ThinkChooice.Length; k++)
        {
            ThinkChooice[k].SetActive(i && k == chosen);
        }
    }

    public void EnableDisablePet(bool i) => CaseForPet?.gameObject.SetActive(i);

    /// <summary>
    /// Shows the stored mini pet: none takes the current one away; <paramref name="z"/> true makes it afresh (the
    /// choice may have changed), false only makes one when there is none yet.
    /// </summary>
    public void CheckMiniChar(bool z)
    {
        if (CaseForPet is null)
        {
            return;
        }
        var k = world.Store.GetInt(PrefKeys.SelectedPet, 0);
        if (k <= 0 || k > YourPets.Length)
        {
            Clear();
            return;
        }
        if (!z && PetCurrect is not null)
        {
            return;
        }
        Clear();
        var template = YourPets[k - 1];
        PetCurrect = Instantiate(template, CaseForPet);
        PetCurrect.transform.localPosition = template.LocalPosition;
        PetCurrect.transform.localRotation = template.LocalRotation;
        AnimPet = PetCurrect.GetComponent<Animator>();
        shownPlace = -1;
    }

    private void Clear()
    {
        foreach (var child in CaseForPet!.Children.ToArray())
        {
            world.DestroyImmediate(child.gameObject);
        }
        PetCurrect = null;
        AnimPet = null;
    }

    // The pet's place: its room, or the corner it sleeps in outside the bedroom.
    private static int Place() =>
        HouseFacts.Issleeping && HouseFacts.RoomCount != Rooms.Bedroom ? CharacterManager.AsleepElsewhere : HouseFacts.RoomCount;

    // The feather tickling the pet makes a calm mini pet giggle along.
    private void GiggleAtTickle()
    {
        var state = pet.CharAnim?.GetCurrentStateName(PetAnimation.BaseLayer);
        if (state is PetStateNames.Tickling_Start or PetStateNames.Tickling_Iddle
            && InState(MiniPetAnimation.SadIddle, MiniPetAnimation.SleepIddle, MiniPetAnimation.NormalIddle, MiniPetAnimation.Sad_Reaction))
        {
            PlayAnim(MiniPetAnimation.Reaction_Main, 0f);
        }
    }

    private bool InState(params string[] names) => AnimPet is not null && names.Contains(AnimPet.GetCurrentStateName(0));
}
