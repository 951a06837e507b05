using Engine;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Home;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The clothes room's own controls, which stand in for the hidden HUD: the dressing controls, and the plain room
/// with the way back to them. Either way a back button leads out to the room the wardrobe was opened from.
/// </summary>
public static class ClothesRoomHud
{
    private static readonly Rect BackSlot = new(24f, 24f, 84f, 84f);
    /// <summary>At the top, clear of the item panel that opens at the bottom.</summary>
    private static readonly Rect DoneSlot = new(336f, 24f, 180f, 76f);

    public static void Build(Transform canvas, RoomManager rooms)
    {
        var dressing = Place(canvas, "ClothesControls", new Rect(0f, 0f, 540f, 960f)).transform;
        Back(dressing, rooms);
        Pill(dressing, "DoneButton", "clothes_done", DoneSlot, ButtonTone.Mint, () => rooms.CustomisationMode(false));

        var plain = Place(canvas, "ClothesRoomControls", new Rect(0f, 0f, 540f, 960f)).transform;
        Back(plain, rooms);
        var dressUp = Button(plain, "DressUpButton", new Rect(222f, 810f, 96f, 96f), ButtonTone.Lilac, RoomIcons.Clothes);
        dressUp.onClick.AddListener(() => rooms.CustomisationMode(true));

        rooms.SwitchClothRoom = [dressing.gameObject, plain.gameObject];
    }

    private static void Back(Transform parent, RoomManager rooms) =>
        Button(parent, "BackButton", BackSlot, ButtonTone.Coral, ControlIcons.Back).onClick.AddListener(rooms.ExitClothRoom);
}
