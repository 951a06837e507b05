using Engine;
using Engine.Rendering;

namespace Game.Home;

/// <summary>
/// Fits the house camera to the screen's shape: tall screens (height / width at least 1.74) take the first
/// zoom and vertical shift, wider ones the second, so the rooms fill the screen without cutting the pet off.
/// </summary>
public sealed class CameraControllAspect : Component
{
    public const float TallAspect = 1.74f;

    private sealed class ClassState
    {
        public float aspect;
    }

    /// <summary>Screen height / width, measured when the camera fit was made.</summary>
    public static float aspect => World.Current.Shared<ClassState>().aspect;

    /// <summary>The 2D camera's zoom for [0] tall and [1] wide screens (a phone camera's focal length).</summary>
    public float[] FocalLenght = [1f, 0.92f];

    /// <summary>The view's vertical shift in screen heights (a phone camera's lens shift).</summary>
    public float[] LensShiftY = [0f, 0.03f];

    public Camera? Cam;

    protected override void Awake()
    {
        var ratio = Screen.height / (float)Screen.width;
        World.Current.Shared<ClassState>().aspect = ratio;
        var camera = Cam ?? GetComponent<Camera>();
        if (camera is null)
        {
            return;
        }
        var k = ratio >= TallAspect ? 0 : 1;
        camera.zoom = FocalLenght[k];
        camera.verticalOffset = LensShiftY[k];
    }
}
