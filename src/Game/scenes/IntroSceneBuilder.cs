using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Home;

namespace Game.Scenes;

/// <summary>
/// The three intro films: a few shots each, switched by the film's timeline, which ends by letting the
/// held home scene take over. The intro's own 12 s timer is the fallback if the film cannot.
/// </summary>
public static class IntroSceneBuilder
{
    private delegate void Shot(IPainter p, Rect r, Color tint, float t);

    /// <summary>First launch: a falling star, a basket at the door, and hello.</summary>
    public static void BuildFirstLaunch(Scene scene) =>
        Build(scene, [(0f, IntroArt.FallingStar), (3f, IntroArt.BasketAtTheDoor), (6f, IntroArt.HelloFromTheBasket)], length: 9f);

    /// <summary>Returning player: the sun comes up and the pet waves from the window.</summary>
    public static void BuildSunrise(Scene scene) =>
        Build(scene, [(0f, IntroArt.Sunrise), (3f, IntroArt.WaveAtTheWindow)], length: 6f);

    /// <summary>Returning player: clouds drift by and the pet hops with a balloon.</summary>
    public static void BuildBalloon(Scene scene) =>
        Build(scene, [(0f, IntroArt.BalloonHop)], length: 5f);

    private static void Build(Scene scene, (float At, Shot Draw)[] shots, float length)
    {
        var canvas = Ui.Canvas(scene, "IntroCanvas").transform;
        var film = scene.Create("IntroFilm");
        var timeline = film.AddComponent<IntroTimeline>();
        var intro = film.AddComponent<Intro1>();
        var control = film.AddComponent<IntroControl>();
        var shotObjects = new GameObject[shots.Length];
        for (var i = 0; i < shots.Length; i++)
        {
            var rect = Ui.Rect(canvas, "Shot" + i, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
            var drawing = rect.gameObject.AddComponent<LiveDrawing>();
            var (at, draw) = shots[i];
            drawing.drawing = (p, r, tint, _) => draw(p, r, tint, timeline.Elapsed - at);
            shotObjects[i] = rect.gameObject;
            var index = i;
            timeline.Cues.Add((at, () => intro.EnableScene(index)));
        }
        intro.Scenes = shotObjects;
        control.Scenes = shotObjects;
        IntroShots.Show(shotObjects, 0);
        timeline.Cues.Add((length, intro.GoToMain));
    }
}
