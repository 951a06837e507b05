using System.Numerics;
using Engine;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;

namespace Game.Home.Tutorial;

/// <summary>Where something the player is to tap stands on the screen: a control's rectangle, or a house object's touch area seen by its camera.</summary>
public static class ScreenRects
{
    /// <summary>The screen rectangle of <paramref name="target"/>; a house object without a box is the point it stands on.</summary>
    public static Rect Of(GameObject target, Camera? cam)
    {
        if (target.GetComponent<RectTransform>() is { } rt)
        {
            return rt.ScreenRect();
        }
        if (cam is null)
        {
            return new Rect(target.transform.position.X, target.transform.position.Y, 0f, 0f);
        }
        if (target.GetComponent<CircleCollider2D>() is { } circle)
        {
            var centre = cam.WorldToScreenPoint(Vector3.Transform(new Vector3(circle.offset, 0f), target.transform.localToWorldMatrix));
            var r = circle.radius * MathF.Abs(target.transform.lossyScale.X) * cam.PixelsPerUnit;
            return new Rect(centre.X - r, centre.Y - r, 2f * r, 2f * r);
        }
        if (target.GetComponent<BoxCollider2D>() is not { } box)
        {
            var at = cam.WorldToScreenPoint(target.transform.position);
            return new Rect(at.X, at.Y, 0f, 0f);
        }
        var world = target.transform.localToWorldMatrix;
        var half = box.size / 2f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y)])
        {
            var local = box.offset + corner;
            var screen = cam.WorldToScreenPoint(Vector3.Transform(new Vector3(local, 0f), world));
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
