using Engine;
using Engine.Animation;
using Engine.Rendering;

namespace Game.Home;

/// <summary>
/// The house camera's two framings, played by its animator: "Enter" the room as the player lives in it, "Unzoom" the
/// room drawn smaller and higher, so the editor's panel and bar below it cover only its floorboards.
/// </summary>
public sealed class CameraArrangZoom : Component
{
    public const float UnzoomedScale = 0.8f;

    /// <summary>How far the unzoomed room rises, in screen heights.</summary>
    public const float UnzoomedRise = 0.065f;

    public Camera? Cam;
    public Animator? Anim;

    /// <summary>The zoom and shift the screen's fit chose, taken when the room is first framed.</summary>
    private float fitted;
    private float fittedOffset;

    public static AnimatorController Controller() => new AnimatorController()
        .Layer("Base", l => l.State("Enter", 1f).Default().State("Unzoom", 1f));

    protected override void Start()
    {
        fitted = Cam?.zoom ?? 1f;
        fittedOffset = Cam?.verticalOffset ?? 0f;
    }

    protected override void LateUpdate()
    {
        if (Cam is null || Anim is null)
        {
            return;
        }
        var pose = Anim.GetPose(0);
        var from = Unzoomed(pose.state);
        var to = pose.nextState is { } next ? Unzoomed(next) : from;
        var away = from + (to - from) * pose.blend;
        Cam.zoom = fitted * (1f + (UnzoomedScale - 1f) * away);
        Cam.verticalOffset = fittedOffset - UnzoomedRise * away;
    }

    private static float Unzoomed(string state) => state == "Unzoom" ? 1f : 0f;
}
