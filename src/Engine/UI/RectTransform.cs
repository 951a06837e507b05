using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A control's rectangle, anchored in its parent's rectangle (the screen for a canvas).
/// </summary>
/// <remarks>
/// Screen space: x right, y down, (0,0) the top-left corner. Anchors are fractions of the parent rectangle
/// ((0,0) top-left, (1,1) bottom-right). The anchor box plus <see cref="sizeDelta"/> is the size; the
/// <see cref="pivot"/> point sits <see cref="anchoredPosition"/> away from the anchor box's pivot point.
/// The object's local scale scales the rectangle about the pivot, which panels use to pop in.
/// </remarks>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100, 100);

    /// <summary>Stretches to fill the parent, inset by <paramref name="inset"/> pixels.</summary>
    public RectTransform Fill(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2 * inset, -2 * inset);
        return this;
    }

    /// <summary>Places a fixed-size rectangle with its centre at an anchor point of the parent, offset in pixels.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        anchoredPosition = offset;
        sizeDelta = size;
        return this;
    }

    /// <summary>The rectangle on the screen, after the scales of this control and its parents.</summary>
    public Rect ScreenRect()
    {
        var parentRect = ParentRect();
        var boxMin = new Vector2(parentRect.x + anchorMin.X * parentRect.width, parentRect.y + anchorMin.Y * parentRect.height);
        var boxMax = new Vector2(parentRect.x + anchorMax.X * parentRect.width, parentRect.y + anchorMax.Y * parentRect.height);
        var size = boxMax - boxMin + sizeDelta;
        var pivotPoint = boxMin + (boxMax - boxMin) * pivot + anchoredPosition;
        var scale = transform.localScale;
        size = new Vector2(size.X * scale.X, size.Y * scale.Y);
        return new Rect(pivotPoint.X - pivot.X * size.X, pivotPoint.Y - pivot.Y * size.Y, size.X, size.Y);
    }

    private Rect ParentRect()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            var rt = t.gameObject.GetComponent<RectTransform>();
            if (rt is not null)
            {
                return rt.ScreenRect();
            }
        }
        return new Rect(0, 0, Screen.width, Screen.height);
    }
}
