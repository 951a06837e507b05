using System.Numerics;

namespace Engine.Rendering;

public enum Projection
{
    /// <summary>The 2D house view: <see cref="Camera.orthographicSize"/> world units from the centre to the top edge.</summary>
    Orthographic,

    /// <summary>The 3D mini-game view, looking along the transform's forward (+z rotated).</summary>
    Perspective,
}

/// <summary>
/// A view onto the world. Enabled cameras draw in order of <see cref="depth"/> (lowest first); UI canvases draw after all.
/// </summary>
/// <remarks>
/// Orthographic cameras centre on their transform's position, y down like the screen. <see cref="zoom"/> and
/// <see cref="verticalOffset"/> fit the house to the screen ratio (a phone camera's focal length and lens shift).
/// Only renderers whose object layer is in <see cref="cullingMask"/> are drawn.
/// </remarks>
public sealed class Camera : Component
{
    public float depth { get; set; }
    public Projection projection { get; set; } = Projection.Orthographic;
    public float orthographicSize { get; set; } = 5f;
    public float zoom { get; set; } = 1f;
    public float verticalOffset { get; set; }
    public float fieldOfView { get; set; } = 60f;
    public Color backgroundColor { get; set; } = Color.Black;
    public bool clearBackground { get; set; } = true;
    public int cullingMask { get; set; } = ~0;

    /// <summary>Part of the screen the camera draws into, in 0..1 of the screen.</summary>
    public Rect viewport { get; set; } = new(0, 0, 1, 1);

    private static Vector2 ScreenSize => new(Screen.width, Screen.height);

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y * viewport.height / (2f * orthographicSize) * zoom;

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var c = ViewCentre();
        var p = transform.position;
        return new Vector2(p.X + (screen.X - c.X) / PixelsPerUnit, p.Y + (screen.Y - c.Y) / PixelsPerUnit);
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        if (projection == Projection.Perspective)
        {
            return ProjectPerspective(world);
        }
        var c = ViewCentre();
        var p = transform.position;
        return new Vector2(c.X + (world.X - p.X) * PixelsPerUnit, c.Y + (world.Y - p.Y) * PixelsPerUnit);
    }

    public Vector2 ScreenToViewportPoint(Vector2 screen) => new(screen.X / ScreenSize.X, screen.Y / ScreenSize.Y);

    public Vector2 ViewportToScreenPoint(Vector2 viewportPoint) => viewportPoint * ScreenSize;

    public Vector2 ViewportToWorldPoint(Vector2 viewportPoint) => ScreenToWorldPoint(ViewportToScreenPoint(viewportPoint));

    public Vector2 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    /// <summary>The ray from the eye through a screen point (perspective cameras).</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        var view = View();
        var forward = Vector3.Normalize(view.Target - view.Position);
        var right = Vector3.Normalize(Vector3.Cross(forward, view.Up));
        var up = Vector3.Cross(right, forward);
        var vp = ScreenRect();
        var ndcX = (screen.X - vp.x) / vp.width * 2f - 1f;
        var ndcY = 1f - (screen.Y - vp.y) / vp.height * 2f;
        var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var aspect = vp.width / vp.height;
        var dir = Vector3.Normalize(forward + right * (ndcX * tan * aspect) + up * (ndcY * tan));
        return (view.Position, dir);
    }

    /// <summary>The screen rectangle this camera draws into.</summary>
    public Rect ScreenRect() => new(viewport.x * ScreenSize.X, viewport.y * ScreenSize.Y,
        viewport.width * ScreenSize.X, viewport.height * ScreenSize.Y);

    public CameraView View()
    {
        var position = transform.position;
        var forward = Vector3.Transform(Vector3.UnitZ, transform.rotation);
        var up = Vector3.Transform(Vector3.UnitY, transform.rotation);
        return new CameraView(position, position + forward, up, fieldOfView, ScreenRect());
    }

    private Vector2 ViewCentre()
    {
        var r = ScreenRect();
        return new Vector2(r.center.X, r.center.Y + verticalOffset * r.height);
    }

    private Vector2 ProjectPerspective(Vector3 world)
    {
        var view = View();
        var forward = Vector3.Normalize(view.Target - view.Position);
        var right = Vector3.Normalize(Vector3.Cross(forward, view.Up));
        var up = Vector3.Cross(right, forward);
        var rel = world - view.Position;
        var z = Vector3.Dot(rel, forward);
        if (z <= 1e-4f)
        {
            return new Vector2(float.NaN, float.NaN);
        }
        var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var vp = ScreenRect();
        var aspect = vp.width / vp.height;
        var ndcX = Vector3.Dot(rel, right) / (z * tan * aspect);
        var ndcY = Vector3.Dot(rel, up) / (z * tan);
        return new Vector2(vp.x + (ndcX + 1f) / 2f * vp.width, vp.y + (1f - ndcY) / 2f * vp.height);
    }
}
