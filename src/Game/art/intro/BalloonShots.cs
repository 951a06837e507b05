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
        Still.Layer(p, "intro-clouds-sky", new Rect(-10, -10, 560, 980), Vector2.Zero, q => Sky.Day(q, new Rect(-10, -10, 560, 980), 1.2f));
        Sky.Sun(p, new Vector2(110, 150), 40, t);
        Still.Layer(p, "intro-clouds-far", new Rect(-40, 0, 620, 560), new Vector2(0, 640f - 70f * t), FarSea);
        PassingClouds(p, t, 0);
        Critters.Birdie(p, new Vector2(420, 420 + MathF.Sin(t * 1.5f) * 10f), 10, t);
        Critters.Birdie(p, new Vector2(455, 395 + MathF.Sin(t * 1.5f + 1f) * 10f), 8, t + 0.4f);
        var knot = new Vector2(270 + 10f * MathF.Sin(t * 0.7f), 300 + 8f * MathF.Sin(t * 1.4f));
        p.Push();
        p.Translate(knot.X, knot.Y);
        p.Rotate(5f * MathF.Sin(t * 1.6f));
        p.Translate(-knot.X, -knot.Y);
        Rider(p, knot, FilmPet.Pose(take.Pet, "NormalIddle5", FilmPet.Loop(t, 1.6f), t), t);
        p.Pop();
        PassingClouds(p, t, 1);
        Still.Layer(p, "intro-clouds-near", new Rect(-40, 0, 620, 560), new Vector2(0, 1060f - 90f * t), NearSea);
        p.Pop();
    }

    /// <summary>Clouds rising past as the basket sinks: small ones behind it (<paramref name="layer"/> 0), big ones in front (1).</summary>
    private static void PassingClouds(IPainter p, float t, int layer)
    {
        var speed = layer == 0 ? 170f : 320f;
        for (var i = 0; i < 3; i++)
        {
            var y = (1100f - speed * t + i * 420f) % 1260f - 150f;
            var x = layer == 0 ? 70 + i * 190 : (i % 2 == 0 ? 30 : 500) + i * 10;
            Cloud.Puff(p, new Vector2(x, y), (layer == 0 ? 36 : 80) + i * 8, Cloud.Day, Cloud.DayShade);
        }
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
        var basket = new Rect(40, 834 - 880f * (1f - land) + 10f * bump, 124, 56);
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
        var feet = Vector2.Lerp(new Vector2(basket.center.X, basket.y + 30f), new Vector2(300, 905), hop) + new Vector2(0, -150f * MathF.Sin(hop * MathF.PI));
        var pose = t < 1.7f ? FilmPet.Pose(take.Pet, "NormalIddle5", FilmPet.Loop(t, 1.6f), t)
            : t < 2.5f ? FilmPet.Pose(take.Pet, "BoxReaction", FilmPet.Once(t - 1.7f, 0.8f), t)
            : FilmPet.Pose(take.Pet, "BoxReaction2", FilmPet.Loop(t - 2.5f, 1.4f), t);
        if (inBasket)
        {
            Balloons.BasketBack(p, basket);
            FilmPet.Draw(p, pose, feet, 250f);
        }
        if (freed <= 0f)
        {
            Balloons.Ropes(p, basket, knot);
        }
        Balloons.BasketFront(p, basket);
        if (!inBasket)
        {
            FilmPet.Draw(p, pose, feet, 250f);
        }
        Banner.Caption(p, new Vector2(270, 150), "Home sweet home!", 38, ButtonTone.Mint, Moves.Ease(t, 3.2f, 3.7f), Color.White);
        p.Pop();
    }

    /// <summary>The basket under its balloons, knot at <paramref name="knot"/>, with the pet standing in it.</summary>
    private static void Rider(IPainter p, Vector2 knot, PetPose pose, float t)
    {
        var basket = new Rect(knot.X - 62f, knot.Y + 175f, 124, 56);
        Balloons.Bunch(p, knot, Reach, Radius, Count, t, first: true);
        Balloons.BasketBack(p, basket);
        FilmPet.Draw(p, pose, new Vector2(basket.center.X, basket.y + 30f), 250f);
        Balloons.Ropes(p, basket, knot);
        Balloons.BasketFront(p, basket);
    }

    /// <summary>The far sea of clouds: rows of pale bumps, each row nearer and whiter than the one behind.</summary>
    private static void FarSea(IPainter p)
    {
        for (var row = 0; row < 3; row++)
        {
            var body = Color.Lerp(Cloud.Far, Cloud.Day, row / 2f);
            Cloud.Bank(p, -40 - row * 20, 660, 40 + row * 110, 560, 30 + row * 8, 2 + row, body, Cloud.FarShade);
        }
    }

    private static void NearSea(IPainter p)
    {
        Cloud.Bank(p, -40, 620, 30, 560, 58, 5, Cloud.Far, Cloud.FarShade);
        Cloud.Bank(p, -70, 680, 150, 560, 66, 6, Cloud.Day, Cloud.DayShade);
    }
}
