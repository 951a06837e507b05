using Engine;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's room buttons, toilet view and the timer that hides the need texts again.</summary>
public sealed partial class ArrangManager
{
    /// <summary>How long the need texts stay up after a room change.</summary>
    public const float NeedTextSeconds = 20f;

    /// <summary>Room buttons by room index (4 has none); the selected one is highlighted.</summary>
    public GameObject[] RoomButtons = [];

    /// <summary>The highlight of each room button.</summary>
    public GameObject[] RoomButtonHighlights = [];

    /// <summary>The toilet close-up with its close button, shown over the house during a toilet visit.</summary>
    public GameObject? ToiletView;

    /// <summary>The HUD's buttons and bars, hidden while the toilet view is up.</summary>
    public GameObject? HudButtons;

    /// <summary>Seconds since the need texts were shown; they hide at <see cref="NeedTextSeconds"/>.</summary>
    public float timetoreset;

    /// <summary>Highlights the button of the room shown.</summary>
    public void SelectRoomButton(int room)
    {
        for (var k = 0; k < RoomButtonHighlights.Length; k++)
        {
            RoomButtonHighlights[k]?.SetActive(k == room);
        }
    }

    /// <summary>Opens (true) or closes the toilet view over the house.</summary>
    public void GoToToilet(bool open)
    {
        ToiletView?.SetActive(open);
        HudButtons?.SetActive(!open);
    }

    protected override void Update()
    {
        timetoreset += Time.deltaTime;
        if (timetoreset >= NeedTextSeconds && timetoreset - Time.deltaTime < NeedTextSeconds)
        {
            TimeManager.instance?.TurnOnOffValueText(0, 0, 0, 0, 0);
        }
    }
}
