using System.Collections;
using Engine;
using Game.State;
using Engine.Input;
using Engine.Timing;
using Game.Home;

namespace Game.Care;

/// <summary>The game console: a tap opens the mini-game menu over the house.</summary>
public sealed class MiniGameCollider : Component
{
    [Required] private readonly UISounds sounds = null!;

    /// <summary>How long a tap blocks the next one, so a double tap opens the menu once.</summary>
    public const float Cooldown = 0.5f;

    /// <summary>A tap opened the menu within the last <see cref="Cooldown"/>.</summary>
    public bool click;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (ArrangManager.ISTUTORIAL)
        {
            return;
        }
        if (!HouseFacts.PanelOpen(world) && !click)
        {
            sounds.ClickPlay(5);
            world.Scenes.LoadSceneAsync(SceneNames.MiniGames, LoadSceneMode.Additive);
            click = true;
        }
        StartCoroutine(Release());
    }

    private IEnumerator Release()
    {
        yield return new WaitForSeconds(Cooldown);
        click = false;
    }
}
