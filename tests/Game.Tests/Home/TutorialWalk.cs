using System.Numerics;
using Engine.Testing;
using Game.Care.Bath;
using Game.Home;
using Game.Home.Tutorial;
using Game.State;

namespace Game.Tests.Home;

/// <summary>
/// A first launch played as a player follows the fingers: every tap, stroke and drag lands where the shown finger's
/// tip is, so a finger that points beside its target leaves the walk stuck.
/// </summary>
internal static class TutorialWalk
{
    /// <summary>
    /// The stations of the walk in order: what the player does there, the finger shown for it, the one room button
    /// visible meanwhile, and the finger shown once it is done (-1: the tutorial is over).
    /// </summary>
    public static readonly (string Name, int Finger, int Button, int Next)[] Stations =
    [
        ("stroke", 0, Rooms.LivingRoom, 2),
        ("kitchen", 2, Rooms.Kitchen, 3),
        ("feed", 3, Rooms.Kitchen, 4),
        ("wc", 4, Rooms.Wc, 5),
        ("toilet", 5, Rooms.Wc, 6),
        ("bath", 6, Rooms.Wc, 7),
        ("bedroom", 7, Rooms.Bedroom, 1),
        ("lights out", 1, Rooms.Bedroom, 8),
        ("wake", 8, Rooms.Bedroom, -1),
    ];

    /// <summary>A fresh store (a first launch) opened straight in the house.</summary>
    public static Harness Open()
    {
        var h = new Harness(GameSetup.Install);
        h.Platform.ResourceFallback = LanguageFiles.Read;
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        return h;
    }

    public static int ShownFinger(Harness h)
    {
        h.World.Enter();
        var fingers = TutorialManager.instance!.fingers;
        return Array.FindIndex(fingers, f => f.activeSelf);
    }

    public static TutorialFinger Finger(Harness h, int i)
    {
        h.World.Enter();
        return TutorialManager.instance!.fingers[i].GetComponent<TutorialFinger>()!;
    }

    /// <summary>Where the shown finger's tip rests, after the frame that placed it.</summary>
    public static Vector2 Tip(Harness h, int finger)
    {
        Assert.Equal(finger, ShownFinger(h));
        return Finger(h, finger).Tip;
    }

    /// <summary>Plays the stations before <paramref name="station"/>.</summary>
    public static void PlayUpTo(Harness h, int station)
    {
        for (var k = 0; k < station; k++)
        {
            Play(h, k);
        }
    }

    /// <summary>Plays station <paramref name="station"/> (an index of <see cref="Stations"/>).</summary>
    public static void Play(Harness h, int station)
    {
        switch (Stations[station].Name)
        {
            case "stroke":
                h.PressAt(Tip(h, 0));
                h.StepUntil(() => ShownFinger(h) == 2, 600, "the pet to be fully happy");
                h.Release();
                break;
            case "kitchen":
                h.TapAt(Tip(h, 2));
                h.RunFor(0.6f);
                break;
            case "feed":
                h.PressAt(Tip(h, 3));
                h.DragTo(h.ScreenPointOf(h.Find("EatColl")) + new Vector2(0f, 30f));
                h.Step(2);
                h.Release();
                h.RunFor(0.5f);
                break;
            case "wc":
                h.TapAt(Tip(h, 4));
                h.RunFor(0.5f);
                break;
            case "toilet":
                h.TapAt(Tip(h, 5));
                h.Step();
                Assert.True(HouseFacts.isintoilet);
                h.StepUntil(() => !HouseFacts.isintoilet, 60 * 12, "the toilet visit to end");
                h.RunFor(0.5f);
                break;
            case "bath":
                h.TapAt(Tip(h, 6));
                h.Step(3);
                Bathe(h);
                break;
            case "bedroom":
                h.TapAt(Tip(h, 7));
                h.RunFor(0.5f);
                break;
            case "lights out":
                h.TapAt(Tip(h, 1));
                h.RunFor(0.5f);
                break;
            case "wake":
                h.TapAt(Tip(h, 8));
                break;
        }
    }

    /// <summary>The bath's own three steps by its fingers: soap the head, rinse the foam off, close.</summary>
    private static void Bathe(Harness h)
    {
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.BathRoom));
        Assert.Equal(-1, ShownFinger(h));
        h.PressAt(BathTip(h, "SoapFinger"));
        // Held, the soap's finger points at the head.
        h.DragTo(BathTip(h, "SoapFinger"), frames: 8);
        h.Release();
        h.RunFor(0.5f);
        // A tap on the foam washes it all off, as the shower's water would.
        h.Tap(Bubble.HeadSpot);
        h.StepUntil(() => h.World.FindObjectsOfType<Bubble>().All(b => !b.Visible), 300, "the foam to wash away");
        h.PressAt(BathTip(h, "ShowerFinger"));
        h.Release();
        h.TapAt(BathTip(h, "CloseFinger"));
        h.Step(2);
    }

    /// <summary>The tip of the bath's finger <paramref name="name"/>, which must be the one shown.</summary>
    public static Vector2 BathTip(Harness h, string name)
    {
        h.World.Enter();
        var shown = BathRoomManager.instance!.TutotorialFingers.Where(f => f.activeSelf).Select(f => f.name);
        Assert.Equal([name], shown);
        return h.Find(name).GetComponent<TutorialFinger>()!.Tip;
    }
}
