/*
 * Turns the world's objects into painter calls in back-to-front order, so what is drawn later
 * covers what came before. The object tree is walked once per frame into two lists, which all
 * cameras share; each camera then picks from them by its culling mask. Canvases take another path:
 * DrawControl recurses through their objects, carrying the alpha down. Painter state is nested, so
 * every Push, BeginClip and Begin3D must meet its closing call before the next camera or sibling
 * is drawn.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Draws a frame: every enabled camera in order of depth (2D renderers for orthographic cameras, meshes for
/// perspective ones), then every canvas in order of its sorting order.
/// </summary>
internal static class FrameRenderer
{
    /// <summary>
    /// List.Sort does not keep equal items in order, so the place in the collected list decides
    /// between equal sorting orders; without it, overlapping pictures could swap.
    /// </summary>
    private static readonly Comparison<(Renderer R, int Order)> BySorting =
        (a, b) => a.R.sortingOrder != b.R.sortingOrder ? a.R.sortingOrder.CompareTo(b.R.sortingOrder) : a.Order.CompareTo(b.Order);

    public static void Render(World world, IPainter p)
    {
        var cameras = world.FindObjectsOfType<Camera>().Where(c => c.isActiveAndEnabled).OrderBy(c => c.depth).ToList();
        // Without an enabled camera nothing would use the lists, so the walk is skipped; canvases
        // are drawn all the same.
        if (cameras.Count > 0)
        {
            var renderers = new List<(Renderer, int)>();
            var meshes = new List<MeshRenderer>();
            foreach (var root in world.Objects.Roots())
            {
                Collect(root.transform, renderers, meshes);
            }
            renderers.Sort(BySorting);
            foreach (var camera in cameras)
            {
                if (camera.projection == Projection.Orthographic)
                {
                    Draw2D(p, camera, renderers);
                }
                else
                {
                    Draw3D(p, camera, meshes);
                }
            }
        }
        DrawCanvases(world, p);
    }

    /// <summary>
    /// The drawing components of an object and its descendants, depth first in child order. Nothing under an
    /// inactive object is active, so its branch is passed over whole: most of the house's objects wait in hidden
    /// panels, and walking them all cost more than drawing what changed.
    /// </summary>
    private static void Collect(Transform t, List<(Renderer, int)> renderers, List<MeshRenderer> meshes)
    {
        if (!t.gameObject.activeInHierarchy)
        {
            return;
        }
        foreach (var c in t.gameObject.components)
        {
            if (c is Renderer r && r.isActiveAndEnabled && r.visible)
            {
                // The count before adding is the renderer's own index, which BySorting uses to
                // break ties.
                renderers.Add((r, renderers.Count));
            }
            else if (c is MeshRenderer m && m.isActiveAndEnabled)
            {
                meshes.Add(m);
            }
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], renderers, meshes);
        }
    }

    private static void Draw2D(IPainter p, Camera camera, List<(Renderer R, int Order)> renderers)
    {
        var screen = camera.ScreenRect();
        p.DrawnBy(camera);
        if (camera.clearBackground)
        {
            p.FillRect(screen, camera.backgroundColor);
        }
        p.BeginClip(screen);
        p.Push();
        // The camera's own position projects to the middle of its view, vertical offset included.
        var centre = camera.WorldToScreenPoint(camera.transform.position);
        p.Translate(centre.X, centre.Y);
        p.Scale(camera.PixelsPerUnit, camera.PixelsPerUnit);
        var eye = camera.transform.position;
        // Together the three steps map a world point to centre + (point - eye) * PixelsPerUnit:
        // with centre 960, eye 2 and 100 pixels per unit, x = 3 lands on 1060. Changing their
        // order changes that result.
        p.Translate(-eye.X, -eye.Y);
        foreach (var (r, _) in renderers)
        {
            // The mask has one bit per layer: layer 3 is drawn only if bit 8 is set.
            if ((camera.cullingMask & (1 << r.gameObject.layer)) == 0)
            {
                continue;
            }
            p.Push();
            // Particle systems draw straight in world units under the camera's transform; every
            // other renderer draws in its object's own space.
            if (r is not ParticleSystem)
            {
                Place(p, r.transform);
            }
            p.DrawnBy(r);
            r.Draw(p);
            p.Pop();
        }
        p.Pop();
        p.EndClip();
    }

    /// <summary>Applies an object's world position, z rotation and scale to the painter.</summary>
    private static void Place(IPainter p, Transform t)
    {
        var m = t.localToWorldMatrix;
        // The rows of the matrix are the object's axes in the world, so their lengths in x and y
        // are the scales. A length has no sign, so mirroring must be recovered from the
        // determinant below.
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var angle = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        p.Translate(m.M41, m.M42);
        if (angle != 0f)
        {
            p.Rotate(angle);
        }
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        // A negative determinant means one axis is mirrored, and the flip is put on y. A scale of
        // (-1, 1) gives an angle of 180 degrees and sy = -1, which together mirror x alone.
        p.Scale(sx, det < 0 ? -sy : sy);
    }

    private static void Draw3D(IPainter p, Camera camera, List<MeshRenderer> meshes)
    {
        var view = camera.View();
        p.DrawnBy(camera);
        if (camera.clearBackground)
        {
            p.FillRect(view.Viewport, camera.backgroundColor);
        }
        p.Begin3D(view);
        foreach (var m in meshes)
        {
            if ((camera.cullingMask & (1 << m.gameObject.layer)) != 0)
            {
                // System.Numerics multiplies row vectors, so the left matrix acts first: the
                // mesh's own placement, then the object's.
                p.DrawMesh(m.mesh, m.localMesh * m.transform.localToWorldMatrix, m.EffectiveColor);
            }
        }
        p.End3D();
    }

    private static void DrawCanvases(World world, IPainter p)
    {
        var canvases = world.FindObjectsOfType<Canvas>().Where(c => c.isActiveAndEnabled).OrderBy(c => c.sortingOrder).ToList();
        foreach (var canvas in canvases)
        {
            DrawControl(p, canvas.gameObject, 1f);
        }
    }

    /// <summary>
    /// Draws one object's graphics, then its children over them in child order. Alpha multiplies on
    /// the way down: a group of 0.5 inside another of 0.5 draws at 0.25.
    /// </summary>
    private static void DrawControl(IPainter p, GameObject go, float alpha)
    {
        var group = go.GetComponent<CanvasGroup>();
        if (group is not null)
        {
            alpha *= group.alpha;
        }
        // Leaves out the whole branch, children included, and returns before any clip is opened.
        if (alpha <= 0.003f)
        {
            return;
        }
        var rectTransform = go.GetComponent<RectTransform>();
        // An object with no RectTransform gets the whole screen as its rectangle.
        var rect = rectTransform?.ScreenRect() ?? new Rect(0, 0, Screen.width, Screen.height);
        var selectable = go.GetComponent<Selectable>();
        foreach (var c in go.components)
        {
            if (c is Graphic g && g.isActiveAndEnabled)
            {
                p.DrawnBy(g);
                // A selectable with no target graphic tints all the active graphics on its object.
                if (selectable is not null && (selectable.targetGraphic == g || selectable.targetGraphic is null))
                {
                    var tint = selectable.StateTint;
                    var original = g.color;
                    // Draw takes no tint, so the colour is swapped for the call and put back
                    // after; otherwise the tint would multiply in again every frame.
                    g.color = original.Multiply(tint);
                    g.Draw(p, rect, alpha);
                    g.color = original;
                }
                else
                {
                    g.Draw(p, rect, alpha);
                }
            }
        }
        // The clip opens after the object's own graphics, so a mask cuts its descendants but not
        // itself.
        var clip = go.GetComponent<RectMask>() is { isActiveAndEnabled: true };
        if (clip)
        {
            p.BeginClip(rect);
        }
        foreach (var child in go.transform.Children)
        {
            if (child.gameObject.activeInHierarchy)
            {
                DrawControl(p, child.gameObject, alpha);
            }
        }
        if (clip)
        {
            p.EndClip();
        }
    }

    internal static Vector2 Centre(Rect r) => r.center;
}
