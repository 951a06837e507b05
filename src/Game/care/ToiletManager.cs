using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Care;

/// <summary>
/// The controller of an overlay over the house that ends by reloading the house: the overlay brings its own camera,
/// so the house camera is hidden while it is up, and closing it stamps the time so no time is charged twice.
/// </summary>
public sealed class ToiletManager : Component
{
    [Required] private readonly UISounds sounds = null!;

    protected override void Start()
    {
        sounds.ClickPlay(0);
        OverlayCameras.HideOthers(this);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            Close();
        }
    }

    public void Close()
    {
        world.Store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        world.Store.Flush();
        world.Scenes.LoadScene(SceneNames.Main);
    }
}
