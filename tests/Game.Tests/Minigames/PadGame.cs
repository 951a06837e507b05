using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Testing;
using Game.Art.Hud;
using Game.Minigames;
using Game.Scenes;
using Game.State;

namespace Game.Tests.Minigames;

/// <summary>
/// The smallest arcade game: a gold pad that scores a point per tap and a red pad that ends the run. It exists to
/// play the template, so it counts what the template asks of its hooks.
/// </summary>
internal sealed class PadGame : ArcadeGame<PadGame>
{
    public const string SceneName = "PadGame";
    public const string HintFlag = "PadGameTut";

    public static readonly ArcadeRules Plain = new() { Scene = SceneName, TutorialFlag = HintFlag, VideoName = "PadGame", MusicCap = 0.5f };

    public ArcadeRules rules = Plain;
    public int starts;
    public int continues;
    public int resets;

    public override ArcadeRules Rules => rules;

    protected override void OnStartGame() => starts++;

    protected override void OnContinue() => continues++;

    protected override void OnReset() => resets++;

    public static void Build(Scene scene, ArcadeRules rules)
    {
        var manager = scene.Create("PadGameManager").AddComponent<PadGame>();
        manager.rules = rules;
        manager.sounds = [AudioClip.Create("thud", 48000, 1, 48000), AudioClip.Create("chime", 48000, 1, 48000)];
        var canvas = Ui.Canvas(scene, "PadCanvas").transform;
        var area = Ui.Rect(canvas, "PlayArea", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill();
        HudControls.Pill(area.transform, "ScorePad", "+1", new Engine.Rendering.Rect(60, 400, 180, 120), ButtonTone.Gold, manager.AdCount);
        HudControls.Pill(area.transform, "TrapPad", "x", new Engine.Rendering.Rect(300, 400, 180, 120), ButtonTone.Coral, () => manager.GameOver(true));
        manager.SceneMain = area.gameObject;
        area.gameObject.SetActive(false);
        var music = AudioClip.Create("tune", 48000, 1, 48000);
        ArcadeHud.Build(scene, manager, new ArcadeLook("Pads", ButtonTone.Mint, (_, _, _, _) => { }, "Tap the gold pad", music));
    }

    /// <summary>The game opened on its start panel with <paramref name="coins"/> coins, its hint already seen unless asked.</summary>
    public static Harness Open(int coins = 50, ArcadeRules? rules = null, bool hintSeen = true, Action<Engine.Store.MemoryStore>? setup = null)
    {
        var h = new Harness(w =>
        {
            GameSetup.Install(w);
            w.Scenes.Register(SceneName, s => Build(s, rules ?? Plain));
        });
        h.Store.SetInt(PrefKeys.Coins, coins);
        h.Store.SetInt(HintFlag, hintSeen ? 1 : 0);
        setup?.Invoke(h.Store);
        h.Store.Flush();
        h.LoadScene(SceneName);
        h.Step(2);
        return h;
    }

    public static PadGame Manager(Harness h)
    {
        h.World.Enter();
        return instance!;
    }

    /// <summary>Starts a run and scores <paramref name="points"/>.</summary>
    public static void Play(Harness h, int points)
    {
        h.Tap("PlayButton");
        for (var i = 0; i < points; i++)
        {
            h.Tap("ScorePad");
        }
    }

    /// <summary>A run of <paramref name="points"/> that dies and waits out the death's delay.</summary>
    public static void Die(Harness h, int points)
    {
        Play(h, points);
        h.Tap("TrapPad");
        h.RunFor(Manager(h).Rules.GameOverDelay + 0.05f);
    }
}
