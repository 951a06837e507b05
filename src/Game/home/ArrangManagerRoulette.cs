using Game.Host;

namespace Game.Home;

/// <summary>The HUD controller's gift roulette offer: a free spin of the slot spinner for the "Gift" video.</summary>
public sealed partial class ArrangManager
{
    public const string GiftVideo = "Gift";

    /// <summary>
    /// True offers the spin, only with a video ready and nothing else open; false takes the offer away. The tutorial
    /// offers nothing.
    /// </summary>
    public void EDPanelRoulleteWatchVideo(bool i)
    {
        if (ISTUTORIAL || GiftRoulletePanel is null)
        {
            return;
        }
        if (i)
        {
            if (!CheckPanels() && Ads.IHaveWW)
            {
                GiftRoulletePanel.SetActive(true);
                sounds.ClickPlay(ClickSound);
            }
            return;
        }
        if (GiftRoulletePanel.activeSelf)
        {
            GiftRoulletePanel.SetActive(false);
            sounds.ClickPlay(ClickSound);
        }
    }

    /// <summary>The offer's watch button: the video, whose reward opens the spinner.</summary>
    public void ShowVideoForRoullete()
    {
        if (Ads.IHaveWW)
        {
            ads.ShowVideo(GiftVideo);
        }
        EDPanelRoulleteWatchVideo(false);
    }
}
