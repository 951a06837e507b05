using Engine;
using Engine.UI;
using Game.Pet;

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

    /// <summary>The button that ends a toilet visit early.</summary>
    public GameObject? CloseToiletButton;

    /// <summary>The HUD root: buttons, bars and meters.</summary>
    public GameObject? HudButtons;

    /// <summary>Seconds since the need texts were shown; they hide at <see cref="NeedTextSeconds"/>.</summary>
    public float timetoreset;

    /// <summary>Highlights the button of the room shown. In the tutorial no room button answers until a step frees the next one.</summary>
    public void SelectRoomButton(int room)
    {
        for (var k = 0; k < RoomButtonHighlights.Length; k++)
        {
            RoomButtonHighlights[k]?.SetActive(k == room);
        }
        foreach (var button in RoomButtons)
        {
            if (button?.GetComponent<Button>() is { } b)
            {
                b.interactable = !ISTUTORIAL;
            }
        }
    }

    /// <summary>
    /// Every room button shown (<paramref name="all"/>), or only button <paramref name="room"/>, which then answers:
    /// the tutorial shows the way to the next errand alone. A hidden button and its glow take no taps.
    /// </summary>
    public void RoomButtonEnable(int room, bool all)
    {
        for (var k = 0; k < RoomButtons.Length; k++)
        {
            var alpha = all || k == room ? 1f : 0f;
            foreach (var part in (ReadOnlySpan<GameObject?>)[RoomButtons[k], k < RoomButtonHighlights.Length ? RoomButtonHighlights[k] : null])
            {
                if (part?.GetComponent<CanvasGroup>() is { } group)
                {
                    group.alpha = alpha;
                }
            }
        }
        if (!all && room < RoomButtons.Length && RoomButtons[room]?.GetComponent<Button>() is { } next)
        {
            next.interactable = true;
        }
    }

    /// <summary>
    /// Opens (true) or closes the toilet view: on the seat the pet can only be taken off it, so the other rooms'
    /// buttons hide (the WC's stays) and the close button shows.
    /// </summary>
    public void GoToToilet(bool open)
    {
        foreach (var room in (ReadOnlySpan<int>)[RoomManager.LivingRoom, RoomManager.Kitchen, RoomManager.Bedroom])
        {
            if (room < RoomButtons.Length)
            {
                RoomButtons[room]?.SetActive(!open);
            }
        }
        pet.GoToRoom(open ? CharacterManager.ToiletSeat : RoomManager.Wc);
        CloseToiletButton?.SetActive(open);
        if (open)
        {
            HeadTouch.isFalled = false;
        }
    }

    /// <summary>While the need panel is in, the texts shown by a room change hide again after a while.</summary>
    private void CountNeedTexts()
    {
        if (!IsPlayInside)
        {
            return;
        }
        timetoreset += Time.deltaTime;
        if (timetoreset > NeedTextSeconds)
        {
            timeManager.TurnOnOffValueText(0, 0, 0, 0, 0);
            timetoreset = 0f;
        }
    }
}
