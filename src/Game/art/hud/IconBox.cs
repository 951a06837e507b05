using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>
/// The square an icon draws in: the largest square centred in a rectangle, addressed in units 0..1, with the
/// tint every colour is multiplied by.
/// </summary>
public readonly struct IconBox
{
    private readonly Vector2 origin;
    private readonly Color tint;

    public IconBox(Rect r, Color tint)
    {
        Size = MathF.Min(r.width, r.height);
        origin = new Vector2(r.x + (r.width - Size) / 2f, r.y + (r.height - Size) / 2f);
        this.tint = tint;
    }

    /// <summary>The square's side in pixels.</summary>
    public float Size { get; }

    /// <summary>A point of the square.</summary>
    public Vector2 P(float x, float y) => new(origin.X + x * Size, origin.Y + y * Size);

    /// <summary>A length in pixels.</summary>
    public float S(float v) => v * Size;

    /// <summary>A rectangle of the square.</summary>
    public Rect R(float x, float y, float w, float h) => new(origin.X + x * Size, origin.Y + y * Size, w * Size, h * Size);

    /// <summary>The tint itself: the colour of one-colour glyphs.</summary>
    public Color Tint => tint;

    /// <summary>A colour under the tint.</summary>
    public Color C(Color c) => c.Multiply(tint);
}
