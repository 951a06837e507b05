using Engine;

namespace Game.Minigames;

/// <summary>
/// The class-wide half of an arcade game's manager: one set of fields per game class (<typeparamref name="TSelf"/>),
/// shown under the template's names. A game names its score itself (<c>HowMuchGot => ref Score</c>).
/// </summary>
public abstract class ArcadeGame<TSelf> : ArcadeGame where TSelf : ArcadeGame<TSelf>
{
    private sealed class ClassState : ArcadeState;

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The live manager of this game, or null.</summary>
    public static TSelf? instance => InstanceSlot.Live(State.instance) as TSelf;

    public static ref int Score => ref State.score;

    public static ref int Coins => ref State.Coins;

    public static ref bool Gameover => ref State.Gameover;

    public static ref bool StartGameClick => ref State.StartGameClick;

    public static ref bool IsPaused => ref State.IsPaused;

    protected sealed override ArcadeState Shared => State;
}
