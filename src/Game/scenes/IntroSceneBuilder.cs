using System.Numerics;
using Engine;
using Engine.Audio;
using Game.Art;
using Game.Art.Intro;
using Game.Art.Pet;
using Game.Audio;
using Game.Home;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// The three intro films: a few shots each, switched by the film's timeline, which ends by letting the held home
/// scene take over. Each cut has its whoosh and each pop its sound. The intro's own 12 s timer is the fallback if the
/// film cannot.
/// </summary>
public static class IntroSceneBuilder
{
    private const int Whoosh = 0;
    private const int Pop = 1;

    /// <summary>First launch: a star brings a parcel to the door, and the pet jumps out.</summary>
    public static void BuildFirstLaunch(Scene scene) => Build(scene, IntroArt.FirstNight);

    /// <summary>Returning player: a sunny morning, and the pet waves from the window.</summary>
    public static void BuildSunrise(Scene scene) => Build(scene, IntroArt.Morning);

    /// <summary>Returning player: the pet floats down under balloons and lands by the house.</summary>
    public static void BuildBalloon(Scene scene) => Build(scene, IntroArt.Balloon);

    private static void Build(Scene scene, IntroFilm film)
    {
        var canvas = Ui.Canvas(scene, "IntroCanvas").transform;
        var filmObject = scene.Create("IntroFilm");
        var timeline = filmObject.AddComponent<IntroTimeline>();
        var intro = filmObject.AddComponent<Intro1>();
        var control = filmObject.AddComponent<IntroControl>();
        var speaker = filmObject.AddComponent<AudioSource>();
        speaker.playOnAwake = false;
        intro.CharAudio = speaker;
        intro.FXs = [SoundBank.Current.UI[5], SoundBank.Current.Scene[3]];
        // The pet in the film has the body it has at home.
        var pet = filmObject.world.Store.GetInt(PrefKeys.BigChar, 0) != 0 ? PetModel.GrownUp : PetModel.Small;
        var shotObjects = new GameObject[film.Cuts.Length];
        for (var i = 0; i < shotObjects.Length; i++)
        {
            var rect = Ui.Rect(canvas, "Shot" + i, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
            var index = i;
            rect.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, _, _) => film.Draw(p, r, index, timeline.Elapsed, pet);
            shotObjects[i] = rect.gameObject;
            var at = film.Cuts[i].At;
            timeline.Cues.Add((at, () => intro.EnableScene(index)));
            if (i > 0)
            {
                timeline.Cues.Add((at, () => intro.PlayFX(Whoosh)));
            }
        }
        foreach (var pop in film.Pops)
        {
            timeline.Cues.Add((pop, () => intro.PlayFX(Pop)));
        }
        intro.Scenes = shotObjects;
        control.Scenes = shotObjects;
        IntroShots.Show(shotObjects, 0);
        timeline.Cues.Add((film.Length, intro.GoToMain));
    }
}
