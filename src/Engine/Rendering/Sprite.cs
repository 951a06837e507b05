using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A picture made in code: a name, a size in its own units and a paint function that fills a rectangle.
/// Sprites are values that UI images and sprite renderers show; the same sprite can be drawn at any size.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, Action<IPainter, Rect, Color> paint)
    {
        this.name = name;
        this.size = size;
        Paint = paint;
    }

    public string name { get; }
    public Vector2 size { get; }
    public Action<IPainter, Rect, Color> Paint { get; }

    public override string ToString() => $"Sprite '{name}'";
}

/// <summary>Shows a <see cref="Sprite"/> centred on its object, <see cref="size"/> world units large.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Vector2 size { get; set; } = Vector2.One;
    public bool flipX { get; set; }

    public override void Draw(IPainter p)
    {
        if (sprite is null)
        {
            return;
        }
        if (flipX)
        {
            p.Scale(-1f, 1f);
        }
        sprite.Paint(p, Rect.FromCenter(Vector2.Zero, size), color);
    }
}

/// <summary>A text in the world, centred on its object.</summary>
public sealed class TextRenderer : Renderer
{
    public string text { get; set; } = "";
    public float fontSize { get; set; } = 0.5f;
    public TextAlign alignment { get; set; } = TextAlign.Center;

    public override void Draw(IPainter p)
    {
        var size = p.MeasureText(text, fontSize);
        p.Text(text, new Vector2(0, -size.Y / 2f), fontSize, color, alignment);
    }
}
