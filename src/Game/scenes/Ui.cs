using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Home;

namespace Game.Scenes;

/// <summary>Short-hands for building screen controls in scene builders.</summary>
public static class Ui
{
    public static Canvas Canvas(Scene scene, string name, int sortingOrder = 0)
    {
        var canvas = scene.Create<Canvas>(name);
        canvas.sortingOrder = sortingOrder;
        canvas.gameObject.AddComponent<RectTransform>().Fill();
        return canvas;
    }

    /// <summary>An object with a rectangle centred at <paramref name="anchor"/> of its parent, offset and sized in pixels.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = parent.gameObject.scene.Create(name, parent);
        return go.AddComponent<RectTransform>().Place(anchor, offset, size);
    }

    public static Image Image(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Sprite? sprite = null)
    {
        var image = Rect(parent, name, anchor, offset, size).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        return image;
    }

    public static Text Text(Transform parent, string name, string text, Vector2 anchor, Vector2 offset, Vector2 size, float fontSize, Color color)
    {
        var label = Rect(parent, name, anchor, offset, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        return label;
    }

    /// <summary>
    /// A text showing the words of <paramref name="id"/> in the language loaded (see <see cref="Localise"/>).
    /// </summary>
    public static Text Label(Transform parent, string name, string id, Vector2 anchor, Vector2 offset, Vector2 size, float fontSize, Color color) =>
        Localise(Text(parent, name, "", anchor, offset, size, fontSize, color), id);

    /// <summary>
    /// Gives <paramref name="label"/> the text id <paramref name="id"/>: it shows that id's words in the language
    /// loaded and changes with the language. Words run longer in some languages than in others, so a line too wide
    /// for its box is drawn smaller until it fits.
    /// </summary>
    public static Text Localise(Text label, string id)
    {
        label.gameObject.AddComponent<tx_LOC>().STRING = id;
        label.text = TextManager.GetText(id) ?? "";
        label.resizeTextForBestFit = true;
        return label;
    }

    /// <summary>A button drawn by <paramref name="sprite"/> that calls <paramref name="onClick"/>.</summary>
    public static Button Button(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Sprite sprite, Action onClick)
    {
        var image = Image(parent, name, anchor, offset, size, sprite);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
        return button;
    }
}
