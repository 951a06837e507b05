using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.State;

namespace Game.Scenes;

/// <summary>The HUD's real controls made from its art: glossy buttons, labels, and framed panels over a dimmed house.</summary>
public static class HudControls
{
    /// <summary>An object placed by its rectangle in the parent's local pixels (top left origin).</summary>
    public static RectTransform Place(Transform parent, string name, Rect local) => Ui.Rect(parent, name, Vector2.Zero, local.center, local.size);

    public static Button Button(Transform parent, string name, Rect local, ButtonTone tone, Action<IPainter, Rect, Color>? icon)
    {
        var graphic = Place(parent, name, local).gameObject.AddComponent<HudButton>();
        graphic.tone = tone;
        graphic.icon = icon;
        var button = graphic.gameObject.AddComponent<Button>();
        button.targetGraphic = graphic;
        return button;
    }

    /// <summary>A pill button carrying the words of the text id <paramref name="label"/>, calling <paramref name="onClick"/>.</summary>
    public static Button Pill(Transform parent, string name, string label, Rect local, ButtonTone tone, Action onClick)
    {
        var button = Button(parent, name, local, tone, null);
        OnTone(Label(button.transform, "Label", label, new Rect(8f, -3, local.width - 16f, local.height), 26f, tone.Label, TextAlign.Center), tone);
        button.onClick.AddListener(onClick);
        return button;
    }

    public static Text Text(Transform parent, string name, string text, Rect local, float size, Color color, TextAlign align)
    {
        var label = Ui.Text(parent, name, text, Vector2.Zero, local.center, local.size, size, color);
        label.alignment = align;
        label.wrap = false;
        return label;
    }

    /// <summary>A text showing the words of the text id <paramref name="id"/> in the language loaded, shrunk to fit its box.</summary>
    public static Text Label(Transform parent, string name, string id, Rect local, float size, Color color, TextAlign align) =>
        Ui.Localise(Text(parent, name, "", local, size, color, align), id);

    /// <summary>A picture drawn live in the rectangle, taking no taps.</summary>
    public static void Picture(Transform parent, string name, Rect local, Action<IPainter, Rect, Color> paint) =>
        Place(parent, name, local).gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => paint(p, r, tint);

    /// <summary>
    /// A hidden panel filling the screen: a backdrop that takes the taps meant for the house, and a framed card of
    /// <paramref name="card"/> size that pops in, titled on its ribbon with the words of the text id <paramref name="title"/>. Returns the root and the card.
    /// </summary>
    public static (GameObject Root, Transform Card) Panel(Transform canvas, string name, string title, Rect card, ButtonTone tone)
    {
        var root = Ui.Rect(canvas, name, Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject;
        // A panel covers the house: while it is shown the house and the pet wait.
        root.AddComponent<BlocksHouse>();
        Ui.Image(root.transform, "Backdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, HudSprites.Backdrop).rectTransform.Fill();
        var frame = Ui.Image(root.transform, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 20), card.size, HudSprites.Panel(tone)).transform;
        frame.gameObject.AddComponent<PopIn>();
        Title(frame, "Title", title, card, tone);
        root.SetActive(false);
        return (root, frame);
    }

    /// <summary>
    /// An overlay scene's own panel, shown from the start: a canvas over the house's, the framed card with its close
    /// button (named <paramref name="closeName"/>) and the coin pill. Returns the card and the balance's text.
    /// </summary>
    public static (Transform Card, Text Coins) Overlay(Scene scene, string name, string title, Rect card, ButtonTone tone, string closeName, Action close)
    {
        var canvas = Ui.Canvas(scene, name + "Canvas", sortingOrder: 20).transform;
        var (root, frame) = Panel(canvas, name + "Panel", title, card, tone);
        root.SetActive(true);
        Close(frame, card, close).gameObject.name = closeName;
        return (frame, CoinPill(canvas, name + "Coins", name + "CoinText"));
    }

    /// <summary>The coin pill at the top left of a screen, with the text that shows the balance.</summary>
    public static Text CoinPill(Transform canvas, string name, string textName)
    {
        var pill = Ui.Image(canvas, name, new Vector2(0.2f, 0.045f), Vector2.Zero, new Vector2(180, 44), HudSprites.CoinPill);
        pill.raycastTarget = false;
        var balance = Ui.Text(pill.transform, textName, "", new Vector2(0.55f, 0.5f), Vector2.Zero, new Vector2(110, 40), 28f, Palette.Ink);
        // A balance of ten digits still fits its slot.
        balance.resizeTextForBestFit = true;
        return balance;
    }

    /// <summary>
    /// A card's title, the words of the text id <paramref name="title"/>, on its ribbon (<paramref name="card"/> is the
    /// card's rectangle, its ribbon <paramref name="tone"/>).
    /// </summary>
    public static Text Title(Transform frame, string name, string title, Rect card, ButtonTone tone) =>
        OnTone(Label(frame, name, title, PanelFrame.TitleSlot(card), 30f, tone.Label, TextAlign.Center), tone);

    // Cream letters on a strong tone take the soft shadow; ink on a pale one needs none.
    private static Text OnTone(Text label, ButtonTone tone)
    {
        label.outline = !tone.IsPale;
        return label;
    }

    /// <summary>The round close button in the card's corner.</summary>
    public static Button Close(Transform card, Rect size, Action onClick)
    {
        var close = Button(card, "Close", PanelFrame.CloseSlot(size), ButtonTone.Coral, ControlIcons.Close);
        close.onClick.AddListener(onClick);
        return close;
    }
}
