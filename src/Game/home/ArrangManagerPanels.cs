using Engine;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's panels: settings with the pet's name, the exit menu, the picture preview and the need panel.</summary>
public sealed partial class ArrangManager
{
    private const int ClickSound = 0;
    private const int PanelSound = 5;
    private const float NeedPanelSlide = 0.1f;

    public GameObject? SettingsPanel;
    public GameObject? ExitMen;
    public GameObject? PreviewPicture;

    /// <summary>
    /// The need panel's button: false slides it in or out, true only slides it out. Every meter text follows it,
    /// and the countdown that hides them starts again.
    /// </summary>
    public void HideUnhideHud(bool i)
    {
        if (ISTUTORIAL || RoomManager.isintoilet)
        {
            return;
        }
        sounds.ClickPlay(ClickSound);
        timetoreset = 0f;
        var inside = NeedPanelState() == HudCaseSlide.Inside;
        if (!i && !inside)
        {
            SlideNeedPanel(HudCaseSlide.Inside, shown: true);
        }
        else if (inside)
        {
            SlideNeedPanel(HudCaseSlide.Outside, shown: false);
        }
    }

    /// <summary>Where the need panel is going: a slide just asked for already counts, so a quick second tap undoes it.</summary>
    private string? NeedPanelState() =>
        hudcs is null ? null : hudcs.IsInTransition(0) ? hudcs.GetNextAnimatorStateInfo(0).name : hudcs.GetCurrentStateName(0);

    private void SlideNeedPanel(string state, bool shown)
    {
        hudcs?.CrossFade(state, NeedPanelSlide, 0);
        IsPlayInside = shown;
        var text = shown ? 1 : 0;
        timeManager.TurnOnOffValueText(text, text, text, text, text);
    }

    public void EnterSettings()
    {
        if (CheckPanels())
        {
            return;
        }
        SaveSetName(true);
        sounds.ClickPlay(PanelSound);
        SettingsPanel?.SetActive(true);
    }

    public void ExitSettings()
    {
        sounds.ClickPlay(ClickSound);
        SettingsPanel?.SetActive(false);
    }

    /// <summary>True loads the stored name into the field; false saves what the player typed as the pet's name.</summary>
    public void SaveSetName(bool i)
    {
        var store = world.Store;
        if (i)
        {
            NameOfChar = store.GetString(PrefKeys.Name, "");
            if (NameField is not null)
            {
                NameField.text = NameOfChar.Length == 0 ? HudSettings.EmptyName : NameOfChar;
            }
            return;
        }
        NameOfChar = NameField?.text ?? NameOfChar;
        store.SetString(PrefKeys.Name, NameOfChar);
        store.Flush();
        ShowTestPanel();
    }

    public void ExitBool(bool i)
    {
        sounds.ClickPlay(PanelSound);
        ExitMen?.SetActive(i);
    }

    /// <summary>The exit menu's quit: the needs are saved before the game closes.</summary>
    public void QuitGame()
    {
        timeManager.SavePrefs();
        world.Store.Flush();
        world.Quit();
    }

    public void ScreenshotPaneLOC(bool i)
    {
        PreviewPicture?.SetActive(i);
        if (i)
        {
            soundManager.CheckCharSound();
        }
        else
        {
            sounds.ClickPlay(ClickSound);
        }
    }
}
