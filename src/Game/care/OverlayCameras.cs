using Engine;
using Engine.Rendering;

namespace Game.Care;

/// <summary>
/// An overlay over the house brings its own camera: the house's cameras are hidden while it is up, so the house
/// behind it costs nothing to draw, and shown again if the overlay goes without reloading the house.
/// </summary>
public static class OverlayCameras
{
    /// <summary>Hides every camera outside <paramref name="overlay"/>'s scene and returns their objects.</summary>
    public static List<GameObject> HideOthers(Component overlay)
    {
        var hidden = new List<GameObject>();
        foreach (var camera in overlay.world.FindObjectsOfType<Camera>().ToList())
        {
            if (camera.gameObject.scene != overlay.gameObject.scene)
            {
                camera.gameObject.SetActive(false);
                hidden.Add(camera.gameObject);
            }
        }
        return hidden;
    }

    public static void Show(IEnumerable<GameObject> cameras)
    {
        foreach (var camera in cameras)
        {
            camera.SetActive(true);
        }
    }
}
