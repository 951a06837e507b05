using Benchmarks;
using Engine.Input;
using Engine.Testing;
using Game.Pet;

namespace Desktop.Tests.Drawing;

/// <summary>
/// A minute in the house on the harness's fake clock and seed, played the same every time: the pet idles, the
/// player goes to the kitchen and the WC and back, the pet speaks, the settings panel opens and closes, and the
/// lights go out in the bedroom.
/// </summary>
internal static class HouseMinute
{
    public const float FrameSeconds = 1f / 30f;
    public const int Frames = 60 * 30;

    /// <summary>What happens at a frame, by its number: a tap or key (each runs the frame) or a state played.</summary>
    private static readonly Dictionary<int, (string What, Action<Harness> Do)> Script = new()
    {
        [At(4)] = ("to the kitchen", h => h.Tap("KitchenButton")),
        [At(9)] = ("to the WC", h => h.Tap("WcButton")),
        [At(14)] = ("back to the living room", h => h.Tap("LivingRoomButton")),
        [At(17)] = ("the pet speaks", h => Speak(h, "Speak_Start")),
        [At(19)] = ("the pet speaks on", h => Speak(h, "Speak_Iddle")),
        [At(24)] = ("the HUD case opens", h => h.Tap("HudCaseButton")),
        [At(26)] = ("the settings panel opens", h => h.Tap("SettingsButton")),
        [At(32)] = ("the panel closes", h => h.PressKey(Key.Escape)),
        [At(36)] = ("to the bedroom", h => h.Tap("BedroomButton")),
        [At(40)] = ("lights out", h => h.Tap("LampScript")),
    };

    /// <summary>The house past the tutorial, today's gift taken, every need half met (as the window benchmark has it).</summary>
    public static Harness Open() => HouseScene.Open();

    /// <summary>Runs frame <paramref name="frame"/>: its scripted event, or a plain step. Says what happened, if anything.</summary>
    public static string? Play(Harness h, int frame)
    {
        if (Script.TryGetValue(frame, out var e))
        {
            e.Do(h);
            return e.What;
        }
        h.Step(1, FrameSeconds);
        return null;
    }

    /// <summary>The last scripted event at or before a frame, to say where in the minute a frame lies.</summary>
    public static string During(int frame) =>
        Script.Where(e => e.Key <= frame).OrderBy(e => e.Key).Select(e => e.Value.What).LastOrDefault() ?? "idling";

    private static int At(float seconds) => (int)(seconds / FrameSeconds);

    private static void Speak(Harness h, string state)
    {
        h.World.Enter();
        var pet = h.World.FindObjectsOfType<PetView>().Single();
        pet.GetComponent<Engine.Animation.Animator>()!.Play(state);
        h.Step(1, FrameSeconds);
    }
}
