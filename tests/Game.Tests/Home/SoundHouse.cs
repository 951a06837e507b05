using Engine;
using Engine.Animation;
using Engine.Testing;
using Game.Home;
using Game.Pet;
using Game.Scenes;
using Game.State;

namespace Game.Tests.Home;

/// <summary>
/// The game from its splash scene into a home scene that holds what the sounds talk to: its own sound manager and
/// sound lists, the recorder, the pet with its animator, the HUD and the level manager with the birthday room.
/// Overlays ("Shop", "BathRoom") load on top; "Snake" replaces the home scene. The output device is a fake that
/// keeps what was mixed.
/// </summary>
internal sealed class SoundHouse : IDisposable
{
    public const string Shop = "Shop";
    public const string BathRoom = "BathRoom";
    public const string Snake = "Snake";

    public SoundHouse(int soundOnOff = 0)
    {
        Harness = new Harness(world =>
        {
            GameSetup.Install(world);
            world.Scenes.Register(SceneNames.Main, BuildHome);
            foreach (var name in new[] { Shop, BathRoom, Snake })
            {
                world.Scenes.Register(name, s => s.Create(name + "Root"));
            }
        }, audioOutput: Output);
        Harness.Store.SetInt(PrefKeys.SoundOnOff, soundOnOff);
        Harness.LoadScene(GameSetup.SplashScene);
        Harness.LoadScene(SceneNames.Main);
        Harness.Step();
    }

    public Harness Harness { get; }

    public FakeAudioOutput Output { get; } = new();

    public UISounds Sounds => UISounds.instance!;

    public SoundManager Manager => SoundManager.Instance!;

    public Animator Pet => CharacterManager.instance!.CharAnim!;

    public string PetState => Pet.GetCurrentStateName(0);

    /// <summary>The pet holds a listening or speaking pose with the recorder running.</summary>
    public void Listen(string pose)
    {
        ScenexManager.isRecorderStarted = true;
        Pet.Play(pose, 0);
        Harness.Step();
    }

    public void Overlay(string scene)
    {
        Harness.World.Scenes.LoadScene(scene, LoadSceneMode.Additive);
        Harness.Step();
    }

    /// <summary>The loudest value mixed since the output was last cleared.</summary>
    public float OutputPeak() => Output.Mixed.Count == 0 ? 0f : Output.Mixed.Max(MathF.Abs);

    public void Dispose() => Harness.Dispose();

    private static void BuildHome(Scene scene)
    {
        SoundObjects.AddSoundManager(scene);
        SoundObjects.AddUISounds(scene);
        scene.Create<ScenexManager>("ScenexManager");
        scene.Create<ArrangManager>("ArrangManager");
        var level = scene.Create<LevelManager>("LevelManager");
        level.BirthDayRoom = scene.Create("BirthDayRoom");
        level.BirthDayRoom.SetActive(false);

        var pet = scene.Create("Pet");
        var anim = pet.AddComponent<Animator>();
        anim.runtimeAnimatorController = new AnimatorController().Layer("Base", l =>
        {
            l.State("NormalIddle", 2f, loop: true).Default();
            foreach (var state in new[] { "Listen_Start", "Listen_Iddle", "Speak_Start", "Speak_Iddle", "CheckIddleState", "JustState" })
            {
                l.State(state, 10f, loop: true);
            }
        });
        var character = scene.Create<CharacterManager>("CharacterManager");
        character.CharAnim = anim;
        // The tests pose the pet themselves: its own idle choice must not run.
        character.enabled = false;
        // The managers this stand-in house leaves out, so what it builds wakes as in the real one.
        StandIns.Complete(scene);
    }
}
