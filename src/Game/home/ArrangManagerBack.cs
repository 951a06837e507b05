using Engine.Input;

namespace Game.Home;

/// <summary>The HUD controller's frame: the need texts' timer and the device's back key.</summary>
public sealed partial class ArrangManager
{
    protected override void Update()
    {
        CountNeedTexts();
        if (Input.GetKeyDown(Key.Escape))
        {
            BackKey();
        }
    }

    /// <summary>
    /// Back closes what is open over the house (settings, the arrangement of the room shown, the supermarket, the
    /// rating prompt, the picture preview), else it opens the exit menu, and on the exit menu it closes it again as
    /// a player expects. It waits while another scene is on top (that scene answers it) and during the tutorial.
    /// </summary>
    private void BackKey()
    {
        var alone = world.Scenes.sceneCount == 1;
        if (ISTUTORIAL || !alone)
        {
            return;
        }
        if (Shown(ExitMen) || !CheckPanels() || RoomManager.isintoilet)
        {
            ExitBool(!Shown(ExitMen));
            return;
        }
        if (Shown(SettingsPanel))
        {
            ExitSettings();
        }
        var room = RoomManager.RoomCount;
        if (room is >= RoomManager.LivingRoom and <= RoomManager.Bedroom && room < ArrangCanvas.Length && Shown(ArrangCanvas[room]))
        {
            ExitArrang();
        }
        if (Shown(Supermarket))
        {
            SuperMarketOC(false);
        }
        if (Shown(RatePanel))
        {
            RatePanelOC(false);
        }
        if (Shown(PreviewPicture))
        {
            ScreenshotPaneLOC(false);
        }
    }
}
