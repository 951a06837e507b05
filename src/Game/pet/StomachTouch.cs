using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The stomach's touch zone: a short tap is a poke, a stroke longer than <see cref="PokeSeconds"/> a cuddle, and
/// every frame of stroking makes the pet a little happier. The only touch that changes a needs meter.
/// </summary>
/// <remarks>
/// A stroke counts every frame the touch is held after the frame it began, whether or not the finger moves, so
/// a still hand on the tummy cuddles as well as a stroking one.
/// </remarks>
public sealed class StomachTouch : Component
{
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly HappinesManager happiness = null!;

    /// <summary>The longest touch that is still a poke.</summary>
    public const float PokeSeconds = 0.4f;

    /// <summary>Happiness each frame of stroking gives, and in the tutorial, which wants the player to see it fill.</summary>
    public const float HappinessPerFrame = 0.05f;
    public const float TutorialHappinessPerFrame = 0.4f;

    private sealed class ClassState
    {
        public float time_;
    }

    /// <summary>Seconds of the stroke so far.</summary>
    public static ref float time_ => ref World.Current.Shared<ClassState>().time_;

    private bool held;
    private int pressFrame;

    protected override void OnPointerDown(PointerEvent e)
    {
        held = true;
        pressFrame = Time.frameCount;
    }

    protected override void Update()
    {
        if (held && Time.frameCount != pressFrame)
        {
            Stroke();
        }
    }

    protected override void OnDisable() => held = false;

    private void Stroke()
    {
        if (HouseFacts.PanelOpen(world) || ((CharacterManager.Issleeping || WcValueManager.value < 20f) && !ArrangManager.ISTUTORIAL))
        {
            return;
        }
        happiness.AddCalculate(ArrangManager.ISTUTORIAL ? TutorialHappinessPerFrame : HappinessPerFrame);
        time_ += Time.deltaTime;
        if (time_ > PokeSeconds && pet.CharAnim?.GetCurrentStateName(0) is not (PetStateNames.Patting_Iddle or PetStateNames.Patting_Start))
        {
            pet.PlayAnim(PetStateNames.Patting_Start, 0f, PetAnimation.BaseLayer);
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        held = false;
        if (CharacterManager.Issleeping || HouseFacts.PanelOpen(world))
        {
            return;
        }
        time_ += Time.deltaTime;
        if (time_ > PokeSeconds)
        {
            pet.PlayAnim(PetStateNames.Patting_End, 0.1f, PetAnimation.BaseLayer);
        }
        else if (!ArrangManager.ISTUTORIAL)
        {
            pet.PlayAnim(PetStateNames.StomachPunch, 0f, PetAnimation.BaseLayer);
        }
        time_ = 0f;
    }
}
