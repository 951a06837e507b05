/*
 * Resolves a screen point to the object that should receive pointer events, plus a world point for
 * collider hits. Pick searches the canvases through PickUI and PickControl, and only when they
 * give nothing does it go through the cameras, highest depth first. A camera that hits nothing
 * passes the search to the next one. Whatever is hit goes through HandlerOf, which may swap it for
 * an ancestor that handles pointer events.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Input;

/// <summary>
/// Finds what is under the pointer: UI controls first, then colliders seen by the cameras. A camera sees only the
/// colliders on the layers it draws, so an overlay's camera is never answered by the scene hidden behind it.
/// </summary>
internal static class PointerPicker
{
    public readonly record struct Hit(GameObject? Target, Vector3 WorldPoint);

    public static Hit Pick(World world, Vector2 screen)
    {
        var ui = PickUI(world, screen);
        if (ui is not null)
        {
            // A control without any handler still ends the search here, so UI blocks the colliders
            // behind it; the world point stays zero.
            return new Hit(HandlerOf(ui), default);
        }
        foreach (var camera in world.FindObjectsOfType<Camera>().Where(c => c.isActiveAndEnabled).OrderByDescending(c => c.depth))
        {
            if (!camera.ScreenRect().Contains(screen))
            {
                continue;
            }
            if (camera.projection == Projection.Orthographic)
            {
                var point = camera.ScreenToWorldPoint(screen);
                // HasPhysics2D is tested first, so a world without 2D physics counts as a miss and
                // the next camera is tried.
                var hit = world.HasPhysics2D ? world.Physics2D.PickObject(point, camera.cullingMask) : null;
                if (hit is not null)
                {
                    return new Hit(HandlerOf(hit), new Vector3(point, 0));
                }
            }
            else if (world.HasPhysics3D)
            {
                var (origin, direction) = camera.ScreenPointToRay(screen);
                var hit = world.Physics3D.PickObject(origin, direction, out var at);
                if (hit is not null)
                {
                    return new Hit(HandlerOf(hit), at);
                }
            }
        }
        return new Hit(null, default);
    }

    /// <summary>The topmost graphic under the point that takes pointer hits, or null.</summary>
    private static GameObject? PickUI(World world, Vector2 screen)
    {
        var canvases = world.FindObjectsOfType<Canvas>().Where(c => c.isActiveAndEnabled).OrderByDescending(c => c.sortingOrder);
        foreach (var canvas in canvases)
        {
            var hit = PickControl(canvas.gameObject, screen);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>
    /// Depth-first search for the frontmost hit in this subtree; null sends the caller on to the
    /// next sibling or canvas.
    /// </summary>
    private static GameObject? PickControl(GameObject go, Vector2 screen)
    {
        var group = go.GetComponent<CanvasGroup>();
        // Returning before the children are visited takes the whole subtree out of picking.
        // Without a group neither pattern matches.
        if (group is { blocksRaycasts: false } || group is { alpha: <= 0f })
        {
            return null;
        }
        var rt = go.GetComponent<RectTransform>();
        // A mask cuts off its descendants as well: a child reaching outside the mask's rectangle
        // can't be hit there.
        if (rt is not null && go.GetComponent<RectMask>() is not null && !rt.ScreenRect().Contains(screen))
        {
            return null;
        }
        var children = go.transform.Children;
        // Children go last to first and before this object's own graphic, so with overlapping
        // children 0, 1 and 2, child 2 wins, and the parent only gets what they all miss.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].gameObject;
            if (!child.activeInHierarchy)
            {
                continue;
            }
            var hit = PickControl(child, screen);
            if (hit is not null)
            {
                return hit;
            }
        }
        foreach (var c in go.components)
        {
            if (c is Graphic { raycastTarget: true } g && g.isActiveAndEnabled && g.rectTransform.ScreenRect().Contains(screen))
            {
                return go;
            }
        }
        return null;
    }

    /// <summary>The nearest object up from <paramref name="go"/> with a component that takes pointer events, else <paramref name="go"/> itself.</summary>
    private static GameObject HandlerOf(GameObject go)
    {
        // Climbing lets a label inside a button resolve to the button, provided the label has no
        // handler of its own.
        for (var t = go.transform; t is not null; t = t.parent)
        {
            foreach (var c in t.gameObject.components)
            {
                if (PointerHandlers.Handles(c.GetType()))
                {
                    return t.gameObject;
                }
            }
        }
        return go;
    }
}
