using System.Collections;
using Engine;
using Engine.Timing;
using Game.Shop;

namespace Game.Minigames;

/// <summary>
/// The shop button's guard on the mini-game screens: a press opens the shop over the screen, and for half a second
/// of game time after it further presses do not (a wait that stands still while a game is paused).
/// </summary>
public sealed class ShopGuard
{
    public const float Seconds = 0.5f;

    /// <summary>A press opened the shop less than <see cref="Seconds"/> of game time ago.</summary>
    public bool Shut { get; private set; }

    /// <summary>Opens the shop for <paramref name="scene"/> unless shut; the wait runs on <paramref name="owner"/>.</summary>
    public void Open(Component owner, string scene)
    {
        if (Shut)
        {
            return;
        }
        ShopManager.Open(scene);
        Shut = true;
        owner.StartCoroutine(Release());
    }

    private IEnumerator Release()
    {
        yield return new WaitForSeconds(Seconds);
        Shut = false;
    }
}
