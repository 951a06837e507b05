/*
 * Draws two film shots from nothing but the take and fixed values, so no state passes from one
 * frame to the next. Each shot enters the art frame, paints from far to near and pops the frame at
 * its end. Scenery sits in still layers that are only shifted, while the sun, clouds, critters and
 * pet are painted live between or over them. IntroFilm keeps a shot running beneath the wipe into
 * the next, so the motions here have to hold up past the shot's own length.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>A returning player's morning: the camera tilts down from the sun to the house, then the pet waves from its window.</summary>
public static class MorningShots
{
    private static readonly RoomLook Day = new();
    private static readonly Color Wing = Color.Hex("#ffb8d0");
    private static readonly Color Wing2 = Color.Hex("#9fdcff");

    /// <summary>Where the window close-up puts the house: its left window fills the middle of the screen.</summary>
    private static readonly Vector2 CloseFoot = new(595, 900);
    private const float CloseWidth = Cottage.Width * 5.6f;

    /// <summary>From the sun down to the house on its hill: clouds drift, birds cross, smoke curls from the chimney.</summary>
    public static void HillAtSunrise(IPainter p, Rect r, Take take)
    {
        var t = take.T;
        ArtFrame.Enter(p, r, ArtFrame.Screen);
        // Falls from 1 to 0 between 0.2 s and 3.3 s. Nearer things take larger multiples of it
        // (sky 40, clouds 80, birds 90, home hill 250), and that difference gives the tilt its
        // depth.
        var pan = 1f - Moves.Ease(t, 0.2f, 3.3f);
        var drift = new Vector2(-16f * t / 3.5f, 0);
        HillScene.Heavens(p, Day, pan);
        Sky.Sun(p, new Vector2(420, 170) + HillScene.SkyOffset(pan), 44, t);
        DriftingClouds(p, t, new Vector2(0, 80f * pan));
        for (var i = 0; i < 3; i++)
        {
            // The birds keep 34 units apart with the middle one 16 higher, and the phase shift by
            // i stops them bobbing in step.
            var at = new Vector2(-60 + t * 70f + i * 34f, 300 + 90f * pan + (i == 1 ? -16f : 0f) + MathF.Sin(t * 2f + i) * 4f);
            Critters.Birdie(p, at, 9f - i, t + i * 0.3f);
        }
        HillScene.Ground(p, Day, pan, drift);
        // Matches the offset Ground gives its home layer, so smoke and butterflies stay fixed to
        // the hill as it moves.
        var home = HillScene.HomeOffset(pan, drift);
        Critters.ChimneySmoke(p, Cottage.OnScreen(Cottage.ChimneyTop, HillScene.HouseFoot, HillScene.HouseWidth) + home, 11, t);
        Critters.Butterfly(p, new Vector2(160, 820) + home, 9, t, Wing);
        Critters.Butterfly(p, new Vector2(430, 860) + home, 8, t + 2f, Wing2);
        p.Pop();
    }

    /// <summary>Close on the window: the pet rises into view behind the sill, looks about and waves.</summary>
    public static void WaveAtTheWindow(IPainter p, Rect r, Take take)
    {
        var t = take.T;
        ArtFrame.Enter(p, r, ArtFrame.Screen);
        var drift = new Vector2(-10f, -6f) * (t / 3.5f);
        Still.Layer(p, "intro-window-house", new Rect(-20, -20, 580, 1000), drift, Facade);
        // Includes the drift because the pet and its clip are painted live and must follow the
        // shifted facade.
        var glass = Cottage.OnScreen(Cottage.LeftGlass, CloseFoot + drift, CloseWidth);
        var rise = Moves.Ease(t, 0.45f, 1.2f);
        // The feet climb from 292 to 22 units below the glass, and the clip cuts off whatever
        // hangs under its edge.
        var feet = new Vector2(glass.center.X, glass.yMax + 22f + 270f * (1f - rise));
        var wave = Moves.Ease(t, 1.4f, 1.7f);
        // The wave fades in over the idle from 1.4 s to 1.7 s. Loop treats negative time as 0, so
        // the wave waits at its first frame until then.
        var pose = FilmPet.Pose(take.Pet, "NormalIddle1", FilmPet.Loop(t, 3f), t) with
        {
            NextState = "NormalIddle5", NextTime = FilmPet.Loop(t - 1.4f, 1.6f), Blend = wave,
        };
        p.BeginClip(glass);
        FilmPet.Draw(p, pose, feet, 330f);
        p.EndClip();
        // Leaves the drift out, unlike the glass above, since the layer call adds it; including it
        // here would shift the front twice.
        var sill = Cottage.OnScreen(Cottage.LeftGlass, CloseFoot, CloseWidth);
        Still.Layer(p, "intro-window-front", sill.Inset(-110f), drift, WindowFront);
        Still.Layer(p, "intro-window-near", new Rect(-60, 560, 660, 440), drift * 2.2f, WindowFlowers);
        Critters.Butterfly(p, new Vector2(120 + 40f * t, 640 - 10f * t), 11, t, Wing);
        Banner.Caption(p, new Vector2(270, 150), "Welcome back!", 40, Hud.ButtonTone.Coral, Moves.Ease(t, 2f, 2.5f), Color.White);
        p.Pop();
    }

    private static void DriftingClouds(IPainter p, float t, Vector2 offset)
    {
        ReadOnlySpan<float> heights = [110f, 250f, 400f];
        ReadOnlySpan<float> sizes = [58f, 40f, 70f];
        for (var i = 0; i < heights.Length; i++)
        {
            // Wraps each cloud over a 760 unit span from -110 to 650, at 8, 13 and 18 units a
            // second. At t = 0 they stand at -110, 120 and 350.
            var x = (i * 230f + t * (8f + i * 5f)) % 760f - 110f;
            Cloud.Puff(p, new Vector2(x, heights[i]) + offset, sizes[i], Cloud.Day, Cloud.DayShade);
        }
    }

    private static void Facade(IPainter p)
    {
        Sky.Day(p, new Rect(-20, -20, 580, 1000));
        Land.Hill(p, new Vector2(-60, 820), new Vector2(300, 220), Land.GrassFar);
        Cottage.Enter(p, CloseFoot, CloseWidth);
        Cottage.Draw(p, Day);
        p.Pop();
        // Starts 6 units above the house's foot to cover the wall's lower edge, so it must come
        // after the cottage.
        p.FillRect(new Rect(-20, CloseFoot.Y - 6, 580, 120), Land.Grass);
        p.FillGradient(new Rect(-20, CloseFoot.Y - 6, 580, 26), Palette.Ink.WithAlpha(0.14f), Palette.Ink.WithAlpha(0f));
    }

    private static void WindowFront(IPainter p)
    {
        Cottage.Enter(p, CloseFoot, CloseWidth);
        Cottage.WindowFront(p, Cottage.LeftGlass, Day);
        p.Pop();
    }

    private static void WindowFlowers(IPainter p)
    {
        // The plants keep to the two sides, leaving the middle open for the pet, and the bushes
        // come after the sunflowers to cover their stems.
        Land.Sunflower(p, new Vector2(70, 990), 330, 58);
        Land.Sunflower(p, new Vector2(120, 990), 250, 46);
        Land.Sunflower(p, new Vector2(470, 990), 300, 54);
        Land.Bush(p, new Vector2(30, 990), 150, Land.GrassDark.Lighter(0.1f), Palette.Blush);
        Land.Bush(p, new Vector2(540, 1000), 170, Land.GrassDark, Palette.Blush);
        Land.Flower(p, new Vector2(150, 975), 14, Palette.Blush);
        Land.Flower(p, new Vector2(190, 985), 11, Palette.Star);
        Land.Flower(p, new Vector2(400, 980), 13, Color.White);
    }
}
