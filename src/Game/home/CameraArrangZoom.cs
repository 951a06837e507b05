using Engine;
using Engine.Animation;
using Engine.Rendering;

namespace Game.Home;

/// <summary>
/// The house camera's two framings, played by its animator: "Enter" the room as the player lives in it, "Unzoom" the
/// room drawn a little smaller with room round it, so the editor's bars cover none of it.
/// </summary>
public sealed class CameraArrangZoom : Component
{
    public const float UnzoomedScale = 0.8f;

    public Camera? Cam;
    public Animator? Anim;

    /// <summary>The zoom the screen's fit chose, taken when the room is first framed.</summary>
    private float fitted;

    public static AnimatorController Controller() => new AnimatorController()
        .Layer("Base", l => l.State("Enter", 1f).Default().State("Unzoom", 1f));

    protected override void Start() => fitted = Cam?.zoom ?? 1f;

    protected override void LateUpdate()
    {
        if (Cam is null || Anim is null)
        {
            return;
        }
        var pose = Anim.GetPose(0);
        var from = Scale(pose.state);
        var to = pose.nextState is { } next ? Scale(next) : from;
        Cam.zoom = fitted * (from + (to - from) * pose.blend);
    }

    private static float Scale(string state) => state == "Unzoom" ? UnzoomedScale : 1f;
}
