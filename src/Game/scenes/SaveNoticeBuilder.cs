using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Notice;

namespace Game.Scenes;

/// <summary>Makes the save notice: its own canvas over every other, kept across scene loads, the card hidden until needed.</summary>
public static class SaveNoticeBuilder
{
    // Over every panel and overlay the scenes make.
    private const int SortingOrder = 1000;

    public static void Install(World world) => world.Instantiate(new Prefab(SaveNotice.ObjectName, Build));

    private static void Build(GameObject root)
    {
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        root.AddComponent<RectTransform>().Fill();
        var notice = root.AddComponent<SaveNotice>();
        var size = SaveNoticeCard.Sprite.size;
        var card = Ui.Button(root.transform, "SaveNoticeCard", new Vector2(0.5f, 0.27f), Vector2.Zero, size, SaveNoticeCard.Sprite, notice.Dismiss);
        card.gameObject.AddComponent<PopIn>();
        var slot = SaveNoticeCard.TextSlot(new Rect(0f, 0f, size.X, size.Y));
        Line(card.transform, "SaveNoticeTitle", "notice_title", new Rect(slot.x, slot.y, slot.width, 34f), 26f);
        Line(card.transform, "SaveNoticeExplanation", "notice_explanation", new Rect(slot.x, slot.y + 36f, slot.width, 46f), 18f).wrap = true;
        notice.Folder = HudControls.Text(card.transform, "SaveNoticeFolder", "", new Rect(slot.x, slot.y + 86f, slot.width, 26f), 18f, Palette.Ink, TextAlign.Left);
        // A folder's path has no spaces to wrap at and may be long: it shrinks to the card's width instead.
        notice.Folder.wrap = false;
        notice.Folder.resizeTextForBestFit = true;
        notice.Folder.color = HudPalette.GoldDeep;
        notice.Card = card.gameObject;
        card.gameObject.SetActive(false);
    }

    private static Text Line(Transform card, string name, string id, Rect local, float size) =>
        HudControls.Label(card, name, id, local, size, Palette.Ink, TextAlign.Left);
}
