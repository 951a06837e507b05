using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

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
