using Engine;
using Engine.Rendering;
using Game.Pet;
using Game.State;

namespace Game.Home.Tutorial;

/// <summary>
/// The first launch's guided walk through the care cycle: one pointing finger at a time, each over the control the
/// player is to use next, and one room button visible at a time. The places where the actions happen send the steps;
/// this only shows their hints, the room button and the pet's mood for the next errand.
/// </summary>
/// <remarks>
/// Steps 1 and 8 come from controls. The bedroom's room button sends 1 once the bedroom is shown: the lamp is next,
/// and the pet's touch zones go off so a tap near the lamp cannot land on the pet and a pat cannot wake it later.
/// The lamp sends 8 as it puts the pet to sleep: light on again to wake it, which ends the tutorial.
/// </remarks>
public sealed class TutorialManager : Component, ITutorialSteps
{
    /// <summary>The frame fits a phone this tall or taller (height / width) whole; shorter screens shrink it.</summary>
    public const float TallRatio = CameraControllAspect.TallAspect;

    /// <summary>The frame's scale on a screen shorter than <see cref="TallRatio"/>.</summary>
    public const float ShortScreenScale = 0.97f;

    /// <summary>The experience the pet's first full happiness is worth.</summary>
    public const float HappyXp = 10f;

    // The second of the hungry idles, the one that rubs the tummy, and the dirty idle that looks at the dirt.
    private const string HungryIdle = PetStateNames.KithenIddle + "1";
    private const string DirtyIdle = "DirtyIddle2";

    /// <summary>The steps counted when the toilet (the WC entered) and the bath (the toilet visited) are next.</summary>
    public const int ToiletAt = 4;
    public const int BathAt = 5;

    private sealed class ClassState
    {
        public TutorialManager? instance;
        public int countofsteps;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly LevelManager level = null!;

    public static TutorialManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>How many steps other than 0 arrived in this load of the house; the toilet and the bath wait for theirs.</summary>
    public static ref int countofsteps => ref State.countofsteps;

    /// <summary>Outside the tutorial always; in it only when <paramref name="steps"/> steps have come, so each errand waits its turn.</summary>
    public static bool Allows(int steps) => !ArrangManager.ISTUTORIAL || countofsteps == steps;

    /// <summary>[0] is the frame round the screen that says the tutorial runs.</summary>
    public GameObject[] TutorialCase = [];

    /// <summary>The finger hints, by step.</summary>
    public GameObject[] fingers = [];

    private float shownRatio;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void Start()
    {
        countofsteps = 0;
        EnableFinger(-1);
        foreach (var frame in TutorialCase)
        {
            frame?.SetActive(ArrangManager.ISTUTORIAL);
        }
        if (!ArrangManager.ISTUTORIAL)
        {
            hud.RoomButtonEnable(RoomManager.Kitchen, true);
            // Nothing to fit to the screen in normal mode.
            enabled = false;
            return;
        }
        EnableFinger(0);
        hud.RoomButtonEnable(RoomManager.LivingRoom, false);
        pet.EnableDisableColliders(ColliderModes.Stomach);
        ChangeSize();
    }

    /// <summary>A window made taller or shorter refits the frame.</summary>
    protected override void Update()
    {
        if (Ratio() != shownRatio)
        {
            ChangeSize();
        }
    }

    /// <summary>Shows finger <paramref name="i"/> alone (none for a number without a finger).</summary>
    public void EnableFinger(int i)
    {
        for (var k = 0; k < fingers.Length; k++)
        {
            fingers[k]?.SetActive(k == i);
        }
    }

    /// <summary>The tutorial moves on: step 0 hides every hint, the others count and show what comes next.</summary>
    public void Step(int i)
    {
        if (i == 0)
        {
            EnableFinger(-1);
            return;
        }
        countofsteps++;
        switch (i)
        {
            case 1:
                EnableFinger(1);
                pet.EnableDisableColliders(ColliderModes.Disable);
                break;
            case 2:
                EnableFinger(2);
                hud.RoomButtonEnable(RoomManager.Kitchen, false);
                level.AdXp(HappyXp);
                Mood(HungryIdle);
                break;
            case 4:
                EnableFinger(4);
                hud.RoomButtonEnable(RoomManager.Wc, false);
                Mood(PetStateNames.WcIddle);
                break;
            case 6:
                EnableFinger(6);
                Mood(DirtyIdle);
                break;
            case 7:
                EnableFinger(7);
                hud.RoomButtonEnable(RoomManager.Bedroom, false);
                Mood(PetStateNames.SleepIddle);
                break;
            case 3 or 5 or 8 or 9:
                EnableFinger(i);
                break;
        }
    }

    /// <summary>A control's step, sent only while the tutorial runs.</summary>
    public void StepInTutorial(int i)
    {
        if (ArrangManager.ISTUTORIAL)
        {
            Step(i);
        }
    }

    /// <summary>The frame at its full size (false) or a little smaller (true), in tutorial mode in the house alone.</summary>
    public void ChangeSizeOfTutCase(bool i)
    {
        var scenes = world.Scenes;
        if (!ArrangManager.ISTUTORIAL || scenes.sceneCount != 1 || scenes.ActiveSceneName != SceneNames.Main
            || TutorialCase.Length == 0 || TutorialCase[0] is not { } frame)
        {
            return;
        }
        var s = i ? ShortScreenScale : 1f;
        frame.transform.localScale = new System.Numerics.Vector3(s, s, s);
    }

    /// <summary>Fits the frame to the screen's shape.</summary>
    public void ChangeSize()
    {
        shownRatio = Ratio();
        ChangeSizeOfTutCase(shownRatio < TallRatio);
    }

    private static float Ratio() => Screen.height / (float)Screen.width;

    private void Mood(string state) => pet.PlayAnim(state, 0f, PetAnimation.BaseLayer);
}
