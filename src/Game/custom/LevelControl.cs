using Engine;
using Game.State;
using Engine.UI;

namespace Game.Custom;

/// <summary>
/// The level-up panel's reward cards: entered each time the level manager has raised the level and shown the panel.
/// </summary>
public sealed class LevelControl : Component, ILevelUpRewards
{
    private sealed class ClassState
    {
        public LevelControl? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static LevelControl? instance => InstanceSlot.Live(State.instance);

    /// <summary>Card buttons: 0 the first card, 1 the second, 2 the spin card.</summary>
    public Button[] GoTo = [];

    /// <summary>The slot spinner a level-up may offer; the house waits while it is up.</summary>
    public GameObject? Spinner;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>Makes the cards of a fresh level-up clickable again (a used card was switched off last time).</summary>
    public void EnterLevelUP()
    {
        foreach (var card in GoTo)
        {
            card.interactable = true;
        }
    }
}
