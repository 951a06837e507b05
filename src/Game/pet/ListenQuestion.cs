using Engine;
using Game.State;
using Game.Home;

namespace Game.Pet;

/// <summary>
/// The question a desktop asks before the microphone is first opened ("may the pet listen and repeat what you
/// say?"), shown in the game because a desktop has no permission dialog of its own. It sits on the "Ads" object: the
/// desktop host asks for it with <see cref="ShowListenQuestion"/> and gets the answer back as <see cref="AnswerCall"/>.
/// </summary>
/// <remarks>The panel waits for the tutorial to end and for open panels to close, so it never covers either.</remarks>
public sealed class ListenQuestion : Component
{
    /// <summary>The host call that carries the player's answer, "True" or "False".</summary>
    public const string AnswerCall = "ListenQuestionAnswered";

    /// <summary>The panel with the question and its two buttons; hidden until asked.</summary>
    public GameObject? panel;

    private bool pending;
    private bool askedByPlayer;

    /// <summary>True while the question waits to be shown or to be answered.</summary>
    public bool isAsking => pending;

    /// <summary>The host's request to ask the player.</summary>
    public void ShowListenQuestion() => pending = true;

    /// <summary>
    /// The player switched listening on (in the settings): the question that follows answers them, so it shows at
    /// once over the open panel instead of waiting for it to close.
    /// </summary>
    public void AskedByPlayer() => askedByPlayer = true;

    /// <summary>The player's answer, from the panel's buttons.</summary>
    public void Answer(bool yes)
    {
        if (!pending)
        {
            return;
        }
        pending = false;
        askedByPlayer = false;
        panel?.SetActive(false);
        world.Host.Call(AnswerCall, yes ? "True" : "False");
        // A level-up due on entering the living room waited for the question to close: it comes now.
        LevelManager.instance?.AdXp(0f);
    }

    protected override void Update()
    {
        if (!pending || panel is null || panel.activeSelf)
        {
            return;
        }
        var blocked = ArrangManager.ISTUTORIAL || (!askedByPlayer && HouseFacts.PanelOpen(world));
        if (!blocked)
        {
            panel.SetActive(true);
        }
    }
}
