/*
 * Turns a state name and a time into a PetGesture. Two tables pair names with functions, one for
 * base states and one for clothes, toilet and bath poses; at type initialisation both are merged
 * into Lookup. Resolve picks which names of a pose matter and calls Gesture for each, and Gesture
 * finds the function, clamps the time and runs it. Nothing changes after initialisation, so the
 * same pose gives the same table entries each time. A new state needs only a table entry, as both
 * the lookup and the public name lists are built from the tables.
 */
using Game.State;

namespace Game.Art.Pet;

/// <summary>
/// The animation vocabulary: every state name the game plays, each turned into a gesture at a normalised time.
/// Unknown names draw the neutral pose.
/// </summary>
public static class PetStates
{
    /// <summary>
    /// Each entry fixes the variant, side or stage its shared gesture method gets, so several names
    /// can reuse one method. Numbering is not uniform: NormalIddle starts at variant 0, while
    /// DirtyIddle, BoxIddle and Eat_End start at 1. Sides must agree along a sequence: Fall, WaitUp
    /// and uP pass -1, and Fall1, "WaitUp 0" and "uP 0" pass 1, so a pet that fell one way lies and
    /// rises on that same side. The order here is also the order of BaseNames.
    /// </summary>
    private static readonly (string Name, Func<float, PetGesture> Gesture)[] BaseTable =
    [
        (PetStateNames.CheckIddleState, MomentGestures.Choosing), (PetStateNames.JustState, MomentGestures.Neutral),
        (PetStateNames.NormalIddle, t => IdleGestures.Normal(t, 0)), ("NormalIddle1", t => IdleGestures.Normal(t, 1)), ("NormalIddle2", t => IdleGestures.Normal(t, 2)),
        ("NormalIddle3", t => IdleGestures.Normal(t, 3)), ("NormalIddle4", t => IdleGestures.Normal(t, 4)), ("NormalIddle5", t => IdleGestures.Normal(t, 5)),
        (PetStateNames.SadIddle, t => IdleGestures.Sad(t, 0)), ("SadIddle1", t => IdleGestures.Sad(t, 1)), ("SadIddle2", t => IdleGestures.Sad(t, 2)), ("SadIddle3", t => IdleGestures.Sad(t, 3)),
        (PetStateNames.KithenIddle, t => IdleGestures.Hungry(t, 0)), ("KithenIddle1", t => IdleGestures.Hungry(t, 1)), ("KithenIddle2", t => IdleGestures.Hungry(t, 2)), ("KithenIddle3", t => IdleGestures.Hungry(t, 3)),
        (PetStateNames.WcIddle, t => IdleGestures.Toilet(t, 0)), ("WcIddle1", t => IdleGestures.Toilet(t, 1)), ("WcIddle2", t => IdleGestures.Toilet(t, 2)), ("WcIddle3", t => IdleGestures.Toilet(t, 3)),
        (PetStateNames.SleepIddle, t => IdleGestures.Sleepy(t, 0)), ("SleepIddle1", t => IdleGestures.Sleepy(t, 1)),
        (PetStateNames.DirtyIddle, t => IdleGestures.Dirty(t, 1)), ("DirtyIddle2", t => IdleGestures.Dirty(t, 2)),
        ("SlideEnter", t => MomentGestures.Slide(t, -1, false)), ("SlideEnter1", t => MomentGestures.Slide(t, 1, false)), (PetStateNames.SlideEnterNormal, t => MomentGestures.Slide(t, 1, true)),
        (PetStateNames.BoxIddle, t => MomentGestures.Box(t, 1)), ("BoxIddle2", t => MomentGestures.Box(t, 2)),
        (PetStateNames.BoxReaction, t => MomentGestures.BoxReaction(t, 1)), ("BoxReaction2", t => MomentGestures.BoxReaction(t, 2)),
        ("BoxReaction3", t => MomentGestures.BoxReaction(t, 3)), ("BoxReaction4", t => MomentGestures.BoxReaction(t, 4)),
        (PetStateNames.Sleep_Start, MomentGestures.SleepStart), (PetStateNames.Sleep_Iddle, MomentGestures.Sleeping), (PetStateNames.Wake_Up, MomentGestures.WakeUp),
        (PetStateNames.HeadPunch, t => TouchGestures.HeadPunch(t, 0)), ("HeadPunch 1", t => TouchGestures.HeadPunch(t, 1)), ("HeadPunch 2", t => TouchGestures.HeadPunch(t, 2)),
        (PetStateNames.HeadPunch_Sleep, TouchGestures.HeadPunchSleep), (PetStateNames.Scary_Effect_Game, TouchGestures.Scared),
        (PetStateNames.Fall, t => TouchGestures.Fall(t, -1)), ("Fall1", t => TouchGestures.Fall(t, 1)),
        (PetStateNames.WaitUp, t => TouchGestures.Lying(t, -1)), ("WaitUp 0", t => TouchGestures.Lying(t, 1)),
        (PetStateNames.uP, t => TouchGestures.GetUp(t, -1)), ("uP 0", t => TouchGestures.GetUp(t, 1)),
        (PetStateNames.LegPunch_L, t => TouchGestures.LegPunch(t, -1)), (PetStateNames.LegPunch_R, t => TouchGestures.LegPunch(t, 1)), (PetStateNames.StomachPunch, TouchGestures.StomachPunch),
        (PetStateNames.Patting_Start, t => TouchGestures.Patting(t, 0)), (PetStateNames.Patting_Iddle, t => TouchGestures.Patting(t, 1)), (PetStateNames.Patting_End, t => TouchGestures.Patting(t, 2)),
        (PetStateNames.Tickling_Start, t => TouchGestures.Tickling(t, 0)), (PetStateNames.Tickling_Iddle, t => TouchGestures.Tickling(t, 1)), (PetStateNames.Tickling_End, t => TouchGestures.Tickling(t, 2)),
        (PetStateNames.Listen_Start, t => MomentGestures.Listen(t, true)), (PetStateNames.Listen_Iddle, t => MomentGestures.Listen(t, false)),
        (PetStateNames.Speak_Start, t => MomentGestures.Speak(t, true)), (PetStateNames.Speak_Iddle, t => MomentGestures.Speak(t, false)),
        ("Eat_End", t => MomentGestures.EatEnd(t, 1)), ("Eat_End2", t => MomentGestures.EatEnd(t, 2)), ("Eat_End3", t => MomentGestures.EatEnd(t, 3)), ("Eat_End4", t => MomentGestures.EatEnd(t, 4)),
        (PetStateNames.PotionReaction, MomentGestures.Potion), (PetStateNames.Birthday, MomentGestures.Birthday),
    ];

    /// <summary>
    /// Kept apart from the base states so that OverlayNames can list these alone. The Bath entries
    /// encode two choices: 0, 1 or -1 for plain, Hot or Cold, and true for the End names;
    /// "Bath_End_Cold" therefore becomes Bath(t, -1, true).
    /// </summary>
    private static readonly (string Name, Func<float, PetGesture> Gesture)[] OverlayTable =
    [
        (PetStateNames.NormalState, t => OverlayGestures.Clothes(t, 0)), ("Buy_Iddle", t => OverlayGestures.Clothes(t, 1)), ("ArrowIddle", t => OverlayGestures.Clothes(t, 2)),
        (PetStateNames.WcGoStartNormal, t => OverlayGestures.Toilet(t, 0)), (PetStateNames.WcGoStart, t => OverlayGestures.Toilet(t, 1)), (PetStateNames.WcGoOutStart, t => OverlayGestures.Toilet(t, 2)),
        (PetStateNames.WcGoHead, t => OverlayGestures.Toilet(t, 3)), ("WcGoHead2", t => OverlayGestures.Toilet(t, 4)),
        (PetStateNames.WcGoLegL, t => OverlayGestures.Toilet(t, 5)), (PetStateNames.WcGoLegR, t => OverlayGestures.Toilet(t, 6)),
        ("Soap_Start", t => OverlayGestures.Soap(t, 0)), ("Soap_Iddle", t => OverlayGestures.Soap(t, 1)), (PetStateNames.TouchSoap, t => OverlayGestures.Soap(t, 2)), ("HeadTouchBath", t => OverlayGestures.Soap(t, 3)),
        ("Bath_Start", t => OverlayGestures.Bath(t, 0, false)), ("Bath_Start_Hot", t => OverlayGestures.Bath(t, 1, false)), ("Bath_Start_Cold", t => OverlayGestures.Bath(t, -1, false)),
        ("Bath_End", t => OverlayGestures.Bath(t, 0, true)), ("Bath_End_Hot", t => OverlayGestures.Bath(t, 1, true)), ("Bath_End_Cold", t => OverlayGestures.Bath(t, -1, true)),
        ("Ice_Start", t => OverlayGestures.Ice(t, 0)), ("IceIddle", t => OverlayGestures.Ice(t, 1)), ("IceBrake", t => OverlayGestures.Ice(t, 2)),
    ];

    /// <summary>
    /// Must stay below both tables, because static initialisers run in textual order and Concat
    /// would throw on a table that is still null. Names have to be unique across the two tables
    /// together: ToDictionary throws on a duplicate, which would make the whole type fail on first
    /// use. Matching is exact, including case and spaces, as in "HeadPunch 1".
    /// </summary>
    private static readonly Dictionary<string, Func<float, PetGesture>> Lookup = BaseTable.Concat(OverlayTable).ToDictionary(e => e.Name, e => e.Gesture);

    /// <summary>The base-layer state names, in the order they are listed above.</summary>
    public static IReadOnlyList<string> BaseNames { get; } = [.. BaseTable.Select(e => e.Name)];

    /// <summary>The clothes-room, toilet and bath pose names.</summary>
    public static IReadOnlyList<string> OverlayNames { get; } = [.. OverlayTable.Select(e => e.Name)];

    /// <summary>
    /// A known name gets its time limited to 0..1, so 1.2 plays as 1 and holds the last moment
    /// instead of running past it. An unknown name does not throw; it goes to Neutral with the time
    /// as given. A null name does throw, from the dictionary.
    /// </summary>
    public static PetGesture Gesture(string name, float t) =>
        Lookup.TryGetValue(name, out var g) ? g(Math.Clamp(t, 0f, 1f)) : MomentGestures.Neutral(t);

    /// <summary>The gesture a pose shows: the overlay pose when one is active, else the base state cross-faded to the next.</summary>
    public static PetGesture Resolve(PetPose pose)
    {
        // Tested first, so an active overlay hides the base state and any cross-fade in progress.
        if (pose.OverlayState is { } overlay)
        {
            // Overlay names share the lookup with base names; one that is not found shows the
            // neutral pose and does not fall back to pose.State.
            return Gesture(overlay, pose.OverlayTime);
        }
        var g = Gesture(pose.State, pose.Time);
        // The second gesture is worked out only when there is a next state and Blend is above 0.
        // Each side of the fade runs on its own clock, Time and NextTime. Blend is capped, so 1.3
        // counts as 1 and Lerp is not pushed beyond the next gesture.
        return pose.NextState is { } next && pose.Blend > 0f ? PetGesture.Lerp(g, Gesture(next, pose.NextTime), Math.Clamp(pose.Blend, 0f, 1f)) : g;
    }
}
