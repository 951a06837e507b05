using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>A returning player's ride: down through the clouds in a basket under balloons, then landing by the house.</summary>
public static class BalloonShots
{
    private const int Count = 5;
    private const float Reach = 120f;
    private const float Radius = 38f;
    private static readonly RoomLook Day = new();

    /// <summary>High above a sea of clouds that rises as the basket sinks; the pet waves over the rim.</summary>
    public static void AboveTheClouds(IPainter p, Rect r, Take take)
    {
        var t = take.T;
        ArtFrame.Enter(p, r, ArtFrame.Screen);
        Still.Layer(p, "intro-clouds-sky", new Rect(0, 0, 540, 960), Vector2.Zero, q => Sky.Day(q, new Rect(0, 0, 540, 960), 1.2f));
        Sky.Sun(p, new Vector2(110, 150), 40, t);
        Still.Layer(p, "intro-clouds-far", new Rect(-40, 0, 620, 560), new Vector2(0, 600f - 100f * t), FarSea);
        for (var i = 0; i < 3; i++)
        {
            var y = (980f - 150f * t + i * 340f) % 1100f - 80f;
            Cloud.Puff(p, new Vector2(90 + i * 170, y), 44 + i * 10, Cloud.Day, Cloud.DayShade);
        }
        Critters.Birdie(p, new Vector2(420, 420 + MathF.Sin(t * 1.5f) * 10f), 10, t);
        Critters.Birdie(p, new Vector2(455, 395 + MathF.Sin(t * 1.5f + 1f) * 10f), 8, t + 0.4f);
        var knot = new Vector2(270 + 10f * MathF.Sin(t * 0.7f), 300 + 8f * MathF.Sin(t * 1.4f));
        p.Push();
        p.Translate(knot.X, knot.Y);
        p.Rotate(5f * MathF.Sin(t * 1.6f));
        p.Translate(-knot.X, -knot.Y);
        Rider(p, knot, FilmPet.Pose(take.Pet, "NormalIddle5", FilmPet.Loop(t, 1.6f), t), t);
        p.Pop();
        Still.Layer(p, "intro-clouds-near", new Rect(-40, 0, 620, 560), new Vector2(0, 1000f - 190f * t), NearSea);
        p.Pop();
    }

    /// <summary>
    /// The basket comes down by the house and lands with a bump; the pet hops out, the balloons fly off and the last
    /// one pops into confetti while the pet cheers.
    /// </summary>
    public static void Landing(IPainter p, Rect r, Take take)
    {
        var t = take.T;
        ArtFrame.Enter(p, r, ArtFrame.Screen);
        var drift = new Vector2(-8f * t / 4f, 0);
        HillScene.Heavens(p, Day, 0f);
        Sky.Sun(p, new Vector2(420, 170), 44, t);
        HillScene.Ground(p, Day, 0f, drift);
        var land = Moves.Ease(t, 0f, 1.4f);
        var bump = Moves.Hold(t, 1.3f, 1.42f, 1.45f, 1.7f);
        var basket = new Rect(80, 760 - 820f * (1f - land) + 10f * bump, 150, 70);
        var hold = new Vector2(basket.center.X, basket.y - 175f);
        var freed = MathF.Max(0f, t - 1.9f);
        var knot = hold + new Vector2(70f * freed, -260f * freed * freed);
        var popped = t > 2.8f;
        Balloons.Bunch(p, knot, Reach, Radius, Count, t, first: !popped);
        if (popped)
        {
            Balloons.Burst(p, Balloons.Tie(knot, Reach, Radius, Count, 0, 2.8f) + new Vector2(0, -Radius), (t - 2.8f) / 0.9f, 130f);
            Confetti.Paint(p, new Rect(0, 0, 540, 760), t - 2.8f, Color.White.WithAlpha(Moves.Ease(t, 2.8f, 3.1f)));
        }
        var hop = Moves.Ease(t, 1.7f, 2.4f);
        var inBasket = hop < 0.5f;
        var feet = Vector2.Lerp(new Vector2(basket.center.X, basket.y + 46f), new Vector2(320, 880), hop) + new Vector2(0, -150f * MathF.Sin(hop * MathF.PI));
        var pose = t < 1.7f ? FilmPet.Pose(take.Pet, "NormalIddle5", FilmPet.Loop(t, 1.6f), t)
            : t < 2.5f ? FilmPet.Pose(take.Pet, "BoxReaction", FilmPet.Once(t - 1.7f, 0.8f), t)
            : FilmPet.Pose(take.Pet, "BoxReaction2", FilmPet.Loop(t - 2.5f, 1.4f), t);
        if (inBasket)
        {
            Balloons.BasketBack(p, basket);
            FilmPet.Draw(p, pose, feet, 215f);
        }
        if (freed <= 0f)
        {
            Balloons.Ropes(p, basket, knot);
        }
        Balloons.BasketFront(p, basket);
        if (!inBasket)
        {
            FilmPet.Draw(p, pose, feet, 215f);
        }
        Banner.Caption(p, new Vector2(270, 150), "Home sweet home!", 38, ButtonTone.Mint, Moves.Ease(t, 3.2f, 3.7f), Color.White);
        p.Pop();
    }

    /// <summary>The basket under its balloons, knot at <paramref name="knot"/>, with the pet standing in it.</summary>
    private static void Rider(IPainter p, Vector2 knot, PetPose pose, float t)
    {
        var basket = new Rect(knot.X - 75f, knot.Y + 175f, 150, 70);
        Balloons.Bunch(p, knot, Reach, Radius, Count, t, first: true);
        Balloons.BasketBack(p, basket);
        FilmPet.Draw(p, pose, new Vector2(basket.center.X, basket.y + 46f), 215f);
        Balloons.Ropes(p, basket, knot);
        Balloons.BasketFront(p, basket);
    }

    private static void FarSea(IPainter p) => Cloud.Bank(p, -40, 620, 40, 560, 40, 2, Cloud.Day.Darker(0.03f), Cloud.DayShade.Lighter(0.2f));

    private static void NearSea(IPainter p) => Cloud.Bank(p, -40, 620, 30, 560, 62, 5, Cloud.Day, Cloud.DayShade);
}
