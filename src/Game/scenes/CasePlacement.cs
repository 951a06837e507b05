using System.Numerics;
using Engine;
using Engine.UI;
using Game.Home;

namespace Game.Scenes;

/// <summary>
/// Keeps the item panel where it covers least: above a house room's category bar, and at the very bottom of the
/// clothes room, which has no bar and whose pet stands low.
/// </summary>
public sealed class CasePlacement : Component
{
    public RectTransform? panel;
    public Vector2 house;
    public Vector2 clothes;

    protected override void LateUpdate()
    {
        if (panel is null)
        {
            return;
        }
        var at = RoomManager.RoomCount == RoomManager.ClothesRoom ? clothes : house;
        if (panel.anchoredPosition != at)
        {
            panel.anchoredPosition = at;
        }
    }
}
