/*
 * Names the mini pet's animation states and builds the one-layer controller that links them.
 * PetManager starts states and tests the current one by these names, and MiniPetView passes the
 * current name on to be drawn.
 */
using Engine.Animation;

namespace Game.MiniPets;

/// <summary>The mini pet's animation states: its idles, its welcomes, its reactions and the shop's "Buy" jump.</summary>
public static class MiniPetAnimation
{
    public const string NormalIddle = "NormalIddle";
    public const string SadIddle = "SadIddle";
    /// <summary>
    /// Alternates with SleepIddle2, so CheckAnimState looks for both names before starting it.
    /// </summary>
    public const string SleepIddle = "SleepIddle";
    public const string SleepIddle2 = "SleepIddle2";
    public const string Sleep_Iddle = "Sleep_Iddle";
    public const string Sleep_Funny = "Sleep_Funny";
    public const string Enter_Anim = "Enter_Anim";
    public const string Enter_Anim2 = "Enter_Anim2";
    public const string Iddle_MiniGame = "Iddle_MiniGame";
    /// <summary>
    /// A tap while this plays clears a full tap count; once it has passed to SadIddle, the next tap
    /// plays it again.
    /// </summary>
    public const string Sad_Reaction = "Sad_Reaction";
    public const string Reaction_Main = "Reaction_Main";
    public const string Buy = "Buy";

    /// <summary>
    /// Each state either loops or names its successor, so one-shots such as Buy end in an idle
    /// without further calls.
    /// </summary>
    public static AnimatorController Create() => new AnimatorController().Layer("Base", l => l
        .State(NormalIddle, 2f, loop: true).Default()
        .State(SadIddle, 2.4f, loop: true)
        .State(SleepIddle, 3f).Then(SleepIddle2, duration: 0.1f)
        .State(SleepIddle2, 3f).Then(SleepIddle, duration: 0.1f)
        .State(Sleep_Iddle, 3f, loop: true)
        .State(Sleep_Funny, 2f).Then(Sleep_Iddle, duration: 0.1f)
        .State(Enter_Anim, 1f).Then(NormalIddle, duration: 0.1f)
        .State(Enter_Anim2, 1.2f).Then(NormalIddle, duration: 0.1f)
        .State(Iddle_MiniGame, 1f, loop: true)
        .State(Sad_Reaction, 1.2f).Then(SadIddle, duration: 0.1f)
        .State(Reaction_Main, 1.2f).Then(NormalIddle, duration: 0.1f)
        .State(Buy, 1f).Then(NormalIddle, duration: 0.1f));
}
