using System.Collections;
using Engine;
using Engine.Timing;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's rating prompt.</summary>
public sealed partial class ArrangManager
{
    private const float RateOpenDelay = 0.2f;

    /// <summary>The answers of the rating prompt.</summary>
    public const int RateNow = 0;
    public const int RateNever = 1;
    public const int RateLater = 2;

    public GameObject? RatePanel;

    /// <summary>Opens (after a short pause, so the house is seen first) or closes the rating prompt.</summary>
    public void RatePanelOC(bool i)
    {
        if (ISTUTORIAL)
        {
            return;
        }
        StartCoroutine(ShowRatePanel(i));
    }

    private IEnumerator ShowRatePanel(bool i)
    {
        if (i)
        {
            yield return new WaitForSeconds(RateOpenDelay);
        }
        sounds.ClickPlay(i ? PanelSound : ClickSound);
        RatePanel?.SetActive(i);
    }

    /// <summary>
    /// The prompt's answers: rate now (the host opens the store page) or never ask again; "later" only closes it, and
    /// the counter brings it back on the fourth start from now.
    /// </summary>
    public void RateIt(int set)
    {
        sounds.ClickPlay(ClickSound);
        RatePanelOC(false);
        if (set is not (RateNow or RateNever))
        {
            return;
        }
        world.Store.SetInt(PrefKeys.RateIt, 1);
        world.Store.Flush();
        if (set == RateNow)
        {
            ads.Rate();
        }
    }
}
