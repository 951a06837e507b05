using Engine;
using Game.State;

namespace Game.Home;

/// <summary>The intro's safety net: whatever the film does, the home scene is loaded 12 s after the intro starts.</summary>
public sealed class IntroControl : Component
{
    public const float FallbackSeconds = 12f;

    private sealed class ClassState
    {
        public IntroControl? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static IntroControl? instance => InstanceSlot.Live(State.instance);

    public GameObject[] Scenes = [];

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void Start() => Invoke(GotoMain, FallbackSeconds);

    public void EnableScene(int i) => IntroShots.Show(Scenes, i);

    public void GotoMain() => world.Scenes.LoadScene(SceneNames.Main);
}
