using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Snake;
using Game.Audio;
using Game.Minigames.Snake;

namespace Game.Scenes;

/// <summary>
/// The snake game: the start area of the path, the runner waiting on its pad, the sea that follows it, the camera
/// looking up the path's diagonal, the manager with the tile templates, the sounds and the screen.
/// </summary>
public static class SnakeSceneBuilder
{
    /// <summary>Where the runner waits before its first run, on the pad behind the start tile.</summary>
    public static readonly Vector3 StartSpot = new(-6f, IslandArt.Top + 0.5f, 0f);

    /// <summary>The camera's place from the runner: behind it along the path's diagonal, and high.</summary>
    public static readonly Vector3 CameraOffset = new(-7.5f, 12.5f, -7.5f);

    private const float Pad = 10f;

    public static void Build(Scene scene)
    {
        var recipes = SnakeSoundRecipes.Current;

        var manager = scene.Create("SnakeManager").AddComponent<SnakeManager>();
        var path = scene.Create("Path").transform;
        manager.TileParent = path;
        manager.Prefabs = SnakeTiles.Templates();
        manager.PositionCheckPoint = StartSpot;
        SnakeTiles.BuildStart(scene.Create("TileStart", path), Pad);

        var player = Runner(scene, recipes, manager);
        Sea(scene, player.transform);
        Camera(scene, player.transform);
        Screen(scene, manager, recipes);
    }

    /// <summary>
    /// The template's panels dressed for the snake, with the hint's words, and under them
    /// the tap area that turns the runner; over the play area the 3-2-1 after a continue.
    /// </summary>
    private static void Screen(Scene scene, SnakeManager manager, SnakeSoundRecipes recipes)
    {
        var canvas = Ui.Canvas(scene, "SnakeCanvas", ArcadeHud.CanvasOrder - 1).transform;
        var tap = Ui.Rect(canvas, "TapArea", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Fill().gameObject;
        tap.AddComponent<LiveDrawing>().raycastTarget = true;
        tap.AddComponent<SnakeTap>();
        var count = HudControls.Text(canvas, "Countertreesec", "", new Rect(120, 330, 300, 220), 170f, Palette.Cream, TextAlign.Center);
        count.outline = true;
        count.raycastTarget = false;
        count.gameObject.SetActive(false);
        manager.Countertreesec = count;

        ArcadeHud.Build(scene, manager, new ArcadeLook(SnakeTexts.Title, ButtonTone.Mint, SnakeIcons.Runner, SnakeTexts.Hint, recipes.Music));
        Ui.Localise(manager.Tutorial!.transform.Find("HintText")!.gameObject.GetComponent<Text>()!, SnakeTexts.Hint);
    }

    private static SnakeMove Runner(Scene scene, SnakeSoundRecipes recipes, SnakeManager manager)
    {
        var player = scene.Create("Player");
        player.tag = SnakeMove.PlayerTag;
        player.transform.position = StartSpot;
        player.transform.rotation = SnakeMove.Heading(false);
        var body = player.AddComponent<Rigidbody>();
        body.freezeRotation = true;
        player.AddComponent<SphereCollider>().radius = 0.5f;
        var move = player.AddComponent<SnakeMove>();
        var voice = scene.Create("CharacterAudio", player.transform).AddComponent<AudioSource>();
        voice.playOnAwake = false;
        move.CharacterAudio = voice;
        move.Sounds = recipes.Runner;

        var model = scene.Create("Model", player.transform);
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        RunnerModel.Build(model);
        var hooks = model.AddComponent<SnakeAnimator>();
        hooks.WaterPart = SnakeTiles.Burst(player.transform, "WaterPart", 14, PrimitiveMesh.Cube, IslandArt.Splash, 0.35f, 3f, 6f, -0.3f).gameObject;
        manager.MainPlayer = player;
        manager.MainAnim = animator;
        return move;
    }

    /// <summary>The runner's animations, with the events that splash and hop.</summary>
    private static AnimatorController Controller() => new AnimatorController().Layer("Base", l => l
        .State(RunnerStates.Enter, 1.4f, loop: true).Default()
        .State(RunnerStates.StartGame, 0.9f).Event(0.05f, nameof(SnakeAnimator.PlaySound), 2).Then(RunnerStates.Move, duration: 0.1f)
        .State(RunnerStates.Move, 0.45f, loop: true)
        .State(RunnerStates.Fall, 1.2f).Event(0.5f, nameof(SnakeAnimator.Enablewater), true)
        .State(RunnerStates.Hit, 0.7f));

    /// <summary>
    /// The sea's trigger, which ends a run that falls in. The sea itself is the camera's background: the view looks
    /// down on it everywhere, and a surface drawn over the whole view would cost the software renderer a second fill.
    /// </summary>
    private static void Sea(Scene scene, Transform runner)
    {
        var sea = scene.Create("Sea");
        sea.transform.position = new Vector3(runner.position.X, 0f, runner.position.Z);
        sea.AddComponent<WaterFollow>().target = runner;
        var water = scene.Create("Water", sea.transform);
        var box = water.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(60f, 1.2f, 60f);
        box.center = new Vector3(0f, -0.4f, 0f);
        water.AddComponent<KillChar>();
    }

    private static void Camera(Scene scene, Transform runner)
    {
        var go = scene.Create("SnakeCamera");
        go.transform.position = runner.position + CameraOffset;
        var look = Vector3.Normalize(-CameraOffset);
        var yaw = MathF.Atan2(look.X, look.Z);
        var pitch = MathF.Asin(-look.Y);
        go.transform.rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
        var camera = go.AddComponent<Camera>();
        camera.projection = Projection.Perspective;
        camera.fieldOfView = 46f;
        camera.backgroundColor = SnakePalette.Sea;
        go.AddComponent<FollowCam>().target = runner;
    }
}
