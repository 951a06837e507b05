/*
 * Builds four room buttons and a glow behind each, and returns both as arrays for the caller to
 * drive. One table ties a name, an icon and a RoomManager method together, and its order is the
 * room index used in Names and in both arrays. A click plays a sound and then calls the room's
 * method; switching the glows is left to whoever holds the returned arrays.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art.Hud;
using Game.Home;

namespace Game.Scenes;

/// <summary>The four room buttons along the bottom of the HUD, each with the glow that marks the room shown.</summary>
public static class RoomButtonsHud
{
    /// <summary>The buttons' object names by room index.</summary>
    public static readonly IReadOnlyList<string> Names = ["LivingRoomButton", "KitchenButton", "WcButton", "BedroomButton"];

    /// <summary>
    /// The two arrays run in parallel: Buttons[k] and Highlights[k] belong to the room named
    /// Names[k], so reordering the entries changes what every index means.
    /// </summary>
    public static (GameObject[] Buttons, GameObject[] Highlights) Build(Transform canvas, RoomManager rooms)
    {
        var entries = new (string Name, Action<IPainter, Rect, Color> Icon, Action Enter)[]
        {
            (Names[0], RoomIcons.Living, rooms.GoToLiving),
            (Names[1], RoomIcons.Kitchen, rooms.GoToKithen),
            (Names[2], RoomIcons.Wc, rooms.GoToWc),
            (Names[3], RoomIcons.Bedroom, rooms.GoToBedroom),
        };
        var buttons = new GameObject[entries.Length];
        var highlights = new GameObject[entries.Length];
        for (var k = 0; k < entries.Length; k++)
        {
            var (name, icon, enter) = entries[k];
            // Spreads the buttons evenly: k from 0 to 3 gives 0.14, 0.38, 0.62 and 0.86 of the
            // width.
            var anchor = new Vector2(0.14f + 0.24f * k, 0.93f);
            // Shares the button's anchor but is 128 across against 96, so 16 units of glow show on
            // each side.
            var glow = Ui.Rect(canvas, name + "Highlight", anchor, Vector2.Zero, new Vector2(128, 128));
            glow.gameObject.AddComponent<RoomHighlight>();
            // The tutorial shows one room's way at a time by these groups' opacity.
            glow.gameObject.AddComponent<CanvasGroup>();
            // All glows start hidden, so no room is marked until one is activated.
            glow.gameObject.SetActive(false);
            var rect = Ui.Rect(canvas, name, anchor, Vector2.Zero, new Vector2(96, 96));
            rect.gameObject.AddComponent<CanvasGroup>();
            var graphic = rect.gameObject.AddComponent<RoomButtonGraphic>();
            graphic.icon = icon;
            var button = rect.gameObject.AddComponent<Button>();
            // The button's target is the glow, not its own icon graphic.
            button.targetGraphic = glow.gameObject.GetComponent<RoomHighlight>();
            button.onClick.AddListener(() =>
            {
                // Without a UISounds instance the click is silent, but the room still opens.
                UISounds.instance?.ClickPlay(0);
                enter();
            });
            buttons[k] = rect.gameObject;
            highlights[k] = glow.gameObject;
        }
        return (buttons, highlights);
    }
}
