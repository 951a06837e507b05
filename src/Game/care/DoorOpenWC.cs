using Engine;
using Game.State;
using Engine.Animation;
using Engine.Input;
using Game.Home;

namespace Game.Care;

/// <summary>The WC door: each tap swings it open or shut.</summary>
public sealed class DoorOpenWC : Component
{
    [Required] private readonly UISounds sounds = null!;

    /// <summary>The door's resting state, shut; a toilet visit puts it back here for privacy.</summary>
    public const string Rest = "Nostate";

    public Animator? Door;

    /// <summary>The door is shut now.</summary>
    public bool isclosed = true;

    /// <summary>The door's animation controller: shut at rest, swinging open ("exit") and shut again ("enter").</summary>
    public static AnimatorController Controller() => new AnimatorController()
        .Layer("Base", l => l.State(Rest, 1f, loop: true).Default().State("exit", 0.5f).State("enter", 0.5f));

    /// <summary>How far the door stands open, 0 shut to 1 wide, from the state it is playing.</summary>
    public float Openness()
    {
        if (Door is null)
        {
            return 0f;
        }
        var state = Door.GetCurrentAnimatorStateInfo(0);
        var t = Math.Clamp(state.normalizedTime, 0f, 1f);
        return state.name switch
        {
            "exit" => t,
            "enter" => 1f - t,
            _ => 0f,
        };
    }

    /// <summary>
    /// Swings the door. A toilet visit shuts the door without a tap, so a door found at rest counts as shut:
    /// the next tap then opens it rather than replaying a close.
    /// </summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (Door is null || !RoomManager.cananimatedoor || HouseFacts.PanelOpen(world))
        {
            return;
        }
        sounds.PlaySceneSound(0);
        if (Door.GetCurrentStateName(0) == Rest)
        {
            isclosed = true;
        }
        var wasClosed = isclosed;
        isclosed = !isclosed;
        Door.CrossFade(wasClosed ? "exit" : "enter", 0.02f, 0);
    }
}
