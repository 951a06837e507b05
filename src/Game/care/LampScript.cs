using System.Collections;
using Engine;
using Engine.Input;
using Engine.Timing;
using Game.Home;
using Game.Home.Tutorial;
using Game.Pet;
using Game.State;

namespace Game.Care;

/// <summary>
/// The bedroom lamp: the light switch that puts the pet to bed and wakes it. It answers only in the bed close-up,
/// so a tap on the room overview cannot switch the night on by accident.
/// </summary>
public sealed class LampScript : Component
{
    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly BedroomSleepManager sleep = null!;
    [Required] private readonly TutorialManager tutorial = null!;

    /// <summary>How long the thought cloud asking for the toilet stays up.</summary>
    public const float CloudSeconds = 2f;

    /// <summary>The sleep above which the lamp only wakes: a rested pet is not put back to bed.</summary>
    public const float RestedSleep = 99f;

    /// <summary>The sleep the tutorial's first night gives at once.</summary>
    public const float TutorialRest = 50f;

    /// <summary>The lamp's "on" picture.</summary>
    public GameObject? LampImage;

    private Coroutine? cloud;

    protected override void Start()
    {
        var awake = !CharacterManager.Issleeping;
        hud.OnOffLamp?.SetActive(awake);
        LampImage?.SetActive(awake);
    }

    protected override void OnPointerUp(PointerEvent e) => Click();

    /// <summary>Wakes the pet, or puts it to sleep when it has been to the toilet, or asks for the toilet first.</summary>
    public void Click()
    {
        if (HouseFacts.PanelOpen(world) || hud.BedRoomSwitch.Length < 2 || !hud.BedRoomSwitch[1].activeSelf)
        {
            return;
        }
        if (CharacterManager.Issleeping || BedroomSleepManager.value >= RestedSleep)
        {
            Wake();
            if (ArrangManager.ISTUTORIAL)
            {
                hud.SkipTutorial();
            }
        }
        else if (WcValueManager.value >= 20f)
        {
            hud.TurnLight(true);
            hud.OnOffLamp?.SetActive(false);
            LampImage?.SetActive(false);
            pet.PlayAnim(PetStateNames.Sleep_Start, 0.05f, PetAnimation.BaseLayer);
            world.Store.Flush();
            if (ArrangManager.ISTUTORIAL)
            {
                tutorial.Step(9);
                sleep.AddCalculate(TutorialRest);
                // The lamp's own hint: light on again to wake the pet.
                tutorial.Step(8);
            }
        }
        else
        {
            StopCoroutine(cloud);
            cloud = StartCoroutine(CloudWC(hud));
        }
        if (!ArrangManager.ISTUTORIAL)
        {
            hud.SelectRoomButton(RoomManager.RoomCount);
        }
    }

    /// <summary>
    /// Lights on. A pet asleep in its corner of another room also gets up there, without its Zz, instead of
    /// lying awake in the corner.
    /// </summary>
    public void Wake()
    {
        hud.TurnLight(false);
        if (RoomManager.RoomCount != RoomManager.Bedroom)
        {
            pet.CheckIsSleeping();
            pet.GoToRoom(RoomManager.RoomCount);
        }
        if (pet.CharAnim?.GetCurrentStateName(0) == PetStateNames.Sleep_Iddle)
        {
            pet.PlayAnim(PetStateNames.Wake_Up, 0.05f, PetAnimation.BaseLayer);
        }
        else
        {
            pet.PlayAnim(PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
        }
        LampImage?.SetActive(true);
        hud.OnOffLamp?.SetActive(true);
    }

    private IEnumerator CloudWC(ArrangManager hud)
    {
        hud.GotoWcCloud?.SetActive(true);
        yield return new WaitForSeconds(CloudSeconds);
        hud.GotoWcCloud?.SetActive(false);
        cloud = null;
    }
}
