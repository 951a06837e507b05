using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.State;
using Game.Tests.Art;

namespace Game.Tests.Monkey;

/// <summary>
/// Plays the real game headless with seeded random taps, drags, keys and focus changes, checking after every frame
/// what must always hold. The same seed and scene play the same game, so a failure replays from its message.
/// </summary>
internal sealed class Monkey(Harness h, int seed)
{
    public const float FrameSeconds = 1f / 30f;

    // Pictures are drawn every so many frames: drawing is where a bad number shows, and every frame would double the cost.
    private const int DrawEvery = 5;

    // A review sheet shows the same hundreds of pets and items frame after frame and is only looked at, never played:
    // a draw every five seconds still meets each of its pictures in every pose, at a fraction of the cost.
    private const int SheetDrawEvery = 150;

    // Objects may grow while the first minutes open panels and scenes, not without end.
    private const int ObjectSlack = 400;

    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D];

    private readonly Random random = new(seed);
    private readonly CountingPainter painter = new();
    private int step;
    private int settledObjects = -1;
    private int drawEvery = DrawEvery;

    /// <summary>Plays <paramref name="minutes"/> of game time; throws with the seed and the step at the first broken rule.</summary>
    public void Play(string scene, float minutes)
    {
        var frames = (int)(minutes * 60f / FrameSeconds);
        drawEvery = scene.StartsWith("Gallery", StringComparison.Ordinal) ? SheetDrawEvery : DrawEvery;
        while (step < frames)
        {
            try
            {
                Act();
            }
            catch (Exception e) when (e is not MonkeyFailure)
            {
                throw new MonkeyFailure($"scene \"{scene}\", seed {seed}, step {step} ({step * FrameSeconds:0.00} s): {e.GetType().Name}: {e.Message}", e);
            }
        }
    }

    // One action with the frames it takes: a tap (anywhere or on a control), a drag, a key, a trip out of focus, or a rest.
    private void Act()
    {
        var roll = random.Next(100);
        if (roll < 30)
        {
            var at = RandomPoint();
            h.Input.Press(at);
            h.Input.Release(at);
            Frame();
        }
        else if (roll < 55)
        {
            if (RandomControl() is { } control)
            {
                var at = control.rectTransform.ScreenRect().center;
                h.Input.Press(at);
                h.Input.Release(at);
            }
            Frame();
        }
        else if (roll < 72)
        {
            h.Input.Press(RandomPoint());
            Frame();
            var to = RandomPoint();
            var from = h.Input.Pointer;
            var length = random.Next(2, 30);
            for (var i = 1; i <= length; i++)
            {
                h.Input.Pointer = Vector2.Lerp(from, to, i / (float)length);
                Frame();
            }
            h.Input.Release(h.Input.Pointer);
            Frame();
        }
        else if (roll < 82)
        {
            var key = Keys[random.Next(Keys.Length)];
            h.Input.KeyDown(key);
            Frame();
            h.Input.KeyUp(key);
            Frame();
        }
        else if (roll < 84)
        {
            h.LoseFocus();
            h.AdvanceClock(TimeSpan.FromSeconds(random.Next(1, 600)));
            h.RegainFocus();
            Frame();
        }
        else
        {
            for (var i = random.Next(1, 120); i > 0; i--)
            {
                Frame();
            }
        }
    }

    private Vector2 RandomPoint() => new(random.NextSingle() * 540f, random.NextSingle() * 960f);

    private Graphic? RandomControl()
    {
        var controls = h.World.FindObjectsOfType<Selectable>().Where(s => s.isActiveAndEnabled && s.interactable && s.targetGraphic is not null).ToArray();
        return controls.Length == 0 ? null : controls[random.Next(controls.Length)].targetGraphic;
    }

    private void Frame()
    {
        h.Step(1, FrameSeconds);
        step++;
        if (h.World.QuitRequested)
        {
            // The exit menu's quit: the player starts the game again, on what it saved.
            h.Restart();
            h.World.Enter();
            GameSetup.Start(h.World);
        }
        Check();
        if (step % drawEvery == 0)
        {
            h.World.Render(painter);
            Assert.True(painter.Depth == 0 && painter.Clips == 0, "a frame left a transform or a clip open");
        }
    }

    private void Check()
    {
        h.World.Enter();
        foreach (var (name, value) in new[]
        {
            ("happiness", HappinesManager.value),
            ("hunger", KitchenHangryManager.value),
            ("wc", WcValueManager.value),
            ("sleep", BedroomSleepManager.value),
        })
        {
            Assert.True(value is >= 0f and <= 100f, $"the {name} meter is at {value}");
        }
        Assert.True(CoinManager.coins >= 0, $"the balance is {CoinManager.coins}");
        Assert.True(LevelManager.LevelCurrect >= 0, $"the level is {LevelManager.LevelCurrect}");
        Assert.True(float.IsFinite(LevelManager.xp) && LevelManager.xp >= 0f, $"the experience is {LevelManager.xp}");
        var failed = h.Log.Lines.FirstOrDefault(l => l.Contains(" failed: ", StringComparison.Ordinal));
        Assert.True(failed is null, failed);
        if (step % (int)(60f / FrameSeconds) == 0)
        {
            CheckObjects();
        }
    }

    // Once a minute: after the first five minutes the number of objects is taken as settled, and may not run away from it.
    private void CheckObjects()
    {
        var objects = h.World.FindObjectsOfType<Component>().Count();
        if (step * FrameSeconds < 300f)
        {
            settledObjects = Math.Max(settledObjects, objects);
            return;
        }
        Assert.True(objects <= settledObjects * 2 + ObjectSlack, $"{objects} components, {settledObjects} after the first five minutes");
    }
}

/// <summary>A broken rule, with the scene, seed and step to replay it.</summary>
internal sealed class MonkeyFailure(string message, Exception inner) : Exception(message, inner);
