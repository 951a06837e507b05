using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Home;

namespace Game.Scenes;

/// <summary>
/// What the bathroom and the sink room are built from: their own camera, which draws only the overlay's layer and
/// the pet's, and objects placed and drawn in the pixels of the design screen (540 x 960).
/// </summary>
public static class OverlayParts
{
    /// <summary>The object layer of an overlay's drawings.</summary>
    public const int Layer = 9;

    private const float UnitsPerPixel = 0.01f;

    public static Camera Camera(Scene scene, string name)
    {
        var go = scene.Create(name);
        go.layer = Layer;
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = HouseBuilder.OrthographicSize;
        camera.depth = 10f;
        camera.cullingMask = (1 << Layer) | (1 << PetBuilder.PetLayer);
        camera.backgroundColor = Art.Palette.SkyTop;
        go.AddComponent<CameraControllAspect>().Cam = camera;
        return camera;
    }

    /// <summary>An object of the overlay's layer at a pixel of the design screen.</summary>
    public static GameObject Place(Scene scene, string name, Vector2 pixel, Transform? parent = null)
    {
        var go = scene.Create(name, parent);
        go.layer = Layer;
        go.transform.position = World(pixel);
        return go;
    }

    /// <summary>A drawing in design-screen pixels on the object, whatever its position.</summary>
    public static ShapeRenderer Drawing(GameObject go, int order, Action<IPainter, float> art)
    {
        var renderer = go.AddComponent<ShapeRenderer>();
        renderer.sortingOrder = order;
        var at = go.transform.position;
        renderer.drawing = (p, r) =>
        {
            p.Scale(UnitsPerPixel, UnitsPerPixel);
            p.Translate(-at.X * 100f - 270f, -at.Y * 100f - 480f);
            art(p, r.Time.time);
        };
        return renderer;
    }

    public static Vector3 World(Vector2 pixel) => new((pixel.X - 270f) * UnitsPerPixel, (pixel.Y - 480f) * UnitsPerPixel, 0f);

    /// <summary>A length in design-screen pixels, in world units.</summary>
    public static float Units(float pixels) => pixels * UnitsPerPixel;
}
