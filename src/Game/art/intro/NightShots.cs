/*
 * Draws three film shots, each computed afresh from the take's time, with the timings inside a
 * shot tied together by shared moments such as the landing or the opening of the flaps. The first
 * reuses the hill scene; the other two share Doorstep and Lantern at different scales. Still
 * layers carry the scenery, and live things are painted over them, with the same drift added by
 * hand where they must stick to the picture. ParcelBox is always drawn as Back, then any contents,
 * then Front. Every shot enters the art frame first and pops it last.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>The first launch: a star brings a parcel to the door by night, the parcel pops open and the pet jumps out.</summary>
public static class NightShots
{
    private static readonly RoomLook Night = new(Night: true);
    private static readonly Color Trail = Color.Hex("#fff3a6");
    private static readonly Color Love = Color.Hex("#ff6f91");
    private static readonly Color Clay = Color.Hex("#d9785f");

    /// <summary>The door close-up: the house four and a half times the wide shot's size, its door in the middle.</summary>
    private static readonly Vector2 DoorFoot = new(270, 800);
    /// <summary>
    /// Doorstep divides this by Cottage.Width to get its scale, so the 4.5 here also sizes the mat,
    /// stones and pots.
    /// </summary>
    private const float DoorWidth = Cottage.Width * 4.5f;

    /// <summary>Closer still, on the step.</summary>
    private static readonly Vector2 StepFoot = new(270, 880);
    private const float StepWidth = Cottage.Width * 7f;

    /// <summary>Stars over the sleeping hill; a falling star streaks down to the door and leaves a parcel on the step.</summary>
    public static void StarDelivery(IPainter p, Rect r, Take take)
    {
        var t = take.T;
        ArtFrame.Enter(p, r, ArtFrame.Screen);
        // Starts at 0.6, not 1, so the house is already partly in view: the home hill begins 150
        // units low and settles by 2.4 s.
        var pan = 0.6f * (1f - Moves.Ease(t, 0f, 2.4f));
        var drift = new Vector2(-10f * t / 3f, 0);
        HillScene.Heavens(p, Night, pan);
        Sky.Stars(p, new Rect(0, -40 + HillScene.SkyOffset(pan).Y, 540, 560), 42, 3, t);
        for (var i = 0; i < 2; i++)
        {
            Cloud.Puff(p, new Vector2(60 + i * 260 + t * (6f + 4f * i), 250 + 120 * i + 90f * pan), 50 - 12 * i, Cloud.Night.WithAlpha(0.7f), Cloud.NightShade.WithAlpha(0.6f));
        }
        HillScene.Ground(p, Night, pan, drift);
        var home = HillScene.HomeOffset(pan, drift);
        // Carries the home offset because the hill is still settling when the star lands at 2.2 s;
        // without it star and parcel would miss the door.
        var step = HillScene.HouseFoot + new Vector2(34, -2) + home;
        var fall = Moves.Ease(t, 0.5f, 2.2f);
        // The star is gone once fall reaches 1 at 2.2 s, the moment the parcel and its burst
        // begin. Change those times together.
        if (fall is > 0f and < 1f)
        {
            FallingStar(p, Vector2.Lerp(new Vector2(-30, 60), step, fall), fall);
        }
        if (t >= 2.2f)
        {
            // Built upward from the step, so the middle of the bottom edge rests on it and serves
            // as the pivot of the wobble.
            var box = new Rect(step.X - 16f, step.Y - 22f, 32, 22);
            var wobble = MathF.Sin(t * 18f) * 6f * Moves.Hold(t, 2.2f, 2.3f, 2.4f, 2.8f);
            p.Push();
            p.Translate(step.X, step.Y);
            p.Rotate(wobble);
            p.Translate(-step.X, -step.Y);
            ParcelBox.Back(p, box, 0f);
            ParcelBox.Front(p, box);
            p.Pop();
            Balloons.Burst(p, step + new Vector2(0, -12), (t - 2.2f) / 0.8f, 60f);
        }
        Critters.Fireflies(p, new Rect(0, 720, 540, 200), 9, t);
        Critters.ChimneySmoke(p, Cottage.OnScreen(Cottage.ChimneyTop, HillScene.HouseFoot, HillScene.HouseWidth) + home, 11, t);
        p.Pop();
    }

    /// <summary>At the door under the lantern: the parcel wiggles, hops, and its flaps burst open; out peeks the pet, then out it jumps.</summary>
    public static void BoxAtTheDoor(IPainter p, Rect r, Take take)
    {
        var t = take.T;
        ArtFrame.Enter(p, r, ArtFrame.Screen);
        var drift = new Vector2(0, -8f * t / 4f);
        Still.Layer(p, "intro-door-night", new Rect(-20, -20, 580, 1000), drift, q => Doorstep(q, DoorFoot, DoorWidth));
        // The glow is live, so it needs the drift added to stay on the lantern in the still layer.
        Lantern(p, DoorFoot + drift, DoorWidth, t);
        var box = new Rect(185, 692, 170, 118);
        var open = Moves.Ease(t, 1.7f, 1.95f);
        // Rattles only while the slow sine is positive, up to about 0.79 s and again from 1.57 s,
        // growing stronger until 1.4 s. It stops as soon as the flaps move.
        var shake = open > 0f ? 0f : MathF.Max(0f, MathF.Sin(t * 4f)) * MathF.Sin(t * 30f) * 5f * Moves.Ease(t, 0.3f, 1.4f);
        // Gives a single hop, from 0.8 s to about 1.09 s. The sine next turns positive near 1.87
        // s, when the open flaps already hold this at 0.
        var hopUp = open > 0f ? 0f : 14f * MathF.Max(0f, MathF.Sin(t * 4f - 1.2f)) * Moves.Ease(t, 0.8f, 1.5f);
        var rise = Moves.Ease(t, 1.85f, 2.3f);
        var leap = Moves.Ease(t, 2.7f, 3.3f);
        // The feet rise from 870 to 720 inside the box, then travel to 905 on the ground. The sine
        // lifts the leap by up to 170: halfway, 812.5 less 170 gives 642.5.
        var feet = Vector2.Lerp(new Vector2(box.center.X, box.yMax + 60f - 150f * rise), new Vector2(270, 905), leap)
            + new Vector2(0, -170f * MathF.Sin(leap * MathF.PI));
        // The one-shot ends at 3.05 s and holds its last frame until the landing at 3.3 s, where
        // the cheering loop starts from phase 0.
        var pose = leap < 1f ? FilmPet.Pose(take.Pet, "BoxReaction", FilmPet.Once(t - 1.85f, 1.2f), t)
            : FilmPet.Pose(take.Pet, "BoxReaction2", FilmPet.Loop(t - 3.3f, 1.4f), t);
        p.Push();
        // Moves the origin to the bottom middle of the box so that it rocks on its base, with the
        // hop lifting everything drawn before the pop.
        p.Translate(box.center.X, box.yMax - hopUp);
        p.Rotate(shake);
        p.Translate(-box.center.X, -box.yMax);
        ParcelBox.Back(p, box, open);
        // Between Back and Front, the pet's lower part is hidden by the box. Waiting for rise
        // above 0 keeps it out of the picture while the parcel is shut.
        if (leap < 0.5f && rise > 0f)
        {
            FilmPet.Draw(p, pose, feet, 290f);
        }
        ParcelBox.Front(p, box);
        p.Pop();
        // From mid-leap the pet passes in front of the box. The switch falls where the feet, at
        // 642.5, are above the box's top edge at 692, so it doesn't show.
        if (leap >= 0.5f)
        {
            FilmPet.Draw(p, pose, feet, 290f);
        }
        Balloons.Burst(p, new Vector2(box.center.X, box.y), (t - 1.7f) / 0.9f, 150f);
        Critters.Fireflies(p, new Rect(0, 560, 540, 300), 7, t);
        p.Pop();
    }

    /// <summary>On the step in the lantern light: the pet cheers with hearts beside its open parcel, and the house says welcome.</summary>
    public static void HelloFromTheBox(IPainter p, Rect r, Take take)
    {
        var t = take.T;
        ArtFrame.Enter(p, r, ArtFrame.Screen);
        var drift = new Vector2(-6f * t / 3f, 0);
        Still.Layer(p, "intro-step-night", new Rect(-20, -20, 580, 1000), drift, q => Doorstep(q, StepFoot, StepWidth));
        Lantern(p, StepFoot + drift, StepWidth, t);
        var box = new Rect(8, 760, 180, 124);
        ParcelBox.Back(p, box, 1f);
        ParcelBox.Front(p, box);
        for (var i = 0; i < 6; i++)
        {
            // Six hearts share a cycle of about 2.2 s, each a sixth of it apart, and climb from
            // 820 to 400.
            var rise = (t * 0.45f + i / 6f) % 1f;
            var at = new Vector2(90 + i * 75f + MathF.Sin(t * 2f + i) * 14f, 820 - 420f * rise);
            // Stays opaque until rise is 0.6, then fades, with 0.5 at 0.8 and nothing at 1, which
            // hides the jump back to the bottom.
            PetShapes.Heart(p, at, 12f + 6f * (i % 2), Love.WithAlpha(MathF.Min(1f, (1f - rise) * 2.5f)));
        }
        // Painted after the hearts, so they float up behind the pet.
        FilmPet.Draw(p, FilmPet.Pose(take.Pet, "BoxReaction2", FilmPet.Loop(t, 1.4f), t), new Vector2(300, 915), 400f);
        Critters.Fireflies(p, new Rect(0, 500, 540, 360), 8, t);
        Banner.Caption(p, new Vector2(270, 150), "Welcome home!", 42, ButtonTone.Coral, Moves.Ease(t, 0.6f, 1.1f), Color.White);
        p.Pop();
    }

    private static void FallingStar(IPainter p, Vector2 head, float k)
    {
        var back = Vector2.Normalize(new Vector2(-1f, -0.85f));
        for (var i = 1; i <= 9; i++)
        {
            // Nine dots trail up and to the left, 13 units apart, shrinking from radius 5.9 to 1.1
            // and fading from 0.63 to 0.07.
            p.FillCircle(head + back * (i * 13f), 6.5f - i * 0.6f, Trail.WithAlpha((1f - i / 10f) * 0.7f));
        }
        p.FillCircle(head, 16f, Trail.WithAlpha(0.25f));
        // The twinkle follows progress along the fall, not time, and keeps the size between 4 and
        // 8.
        RoomShapes.Star(p, head, 6f + 2f * MathF.Sin(k * 40f), Color.White);
    }

    /// <summary>The house wall, door and step at night, seen close, with the path and grass in front.</summary>
    private static void Doorstep(IPainter p, Vector2 foot, float width)
    {
        Sky.Night(p, new Rect(-20, -20, 580, 1000));
        Cottage.Enter(p, foot, width);
        Cottage.Draw(p, Night);
        p.Pop();
        // Ends at 986 whatever the foot's height, just past the layer's bottom edge at 980, so no
        // gap shows beneath the grass.
        var ground = new Rect(-20, foot.Y - 4, 580, 990 - foot.Y);
        p.FillGradient(ground, Night.Paint(Land.Grass), Night.Paint(Land.GrassDark));
        p.FillGradient(ground with { height = 30 }, Palette.Ink.WithAlpha(0.25f), Palette.Ink.WithAlpha(0f));
        // Screen units per cottage unit: 4.5 at the door and 7 on the step. The 44 unit mat thus
        // comes out 198 or 308 wide.
        var u = width / Cottage.Width;
        var mat = new Rect(foot.X - 22f * u, foot.Y + 4f * u, 44f * u, 7f * u);
        p.FillRoundedRect(mat, 2.5f * u, Night.Paint(Palette.ButtonBottom.Darker(0.2f)));
        p.FillRoundedRect(mat.Inset(1.2f * u), 2f * u, Night.Paint(Palette.ButtonTop));
        p.Line(new Vector2(mat.x + 4f * u, mat.center.Y), new Vector2(mat.xMax - 4f * u, mat.center.Y), 1f * u, Night.Paint(Palette.Cream));
        for (var i = 0; i < 3; i++)
        {
            // Each stone lies 6 cottage units right of the last and 9 lower, so the path bends
            // away from the door.
            var stone = new Rect(foot.X - 14f * u + i * 6f * u, foot.Y + 15f * u + i * 9f * u, 28f * u, 6f * u);
            p.FillRoundedRect(stone, 3f * u, Night.Paint(Land.Stone.Darker(0.2f)));
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            FlowerPot(p, new Vector2(foot.X + side * 36f * u, foot.Y + 2f * u), u);
        }
        for (var i = 0; i < 8; i++)
        {
            var at = new Vector2(20 + 500 * RoomShapes.Scatter(21, i), foot.Y + 20 + (990 - foot.Y - 40) * RoomShapes.Scatter(22, i));
            // Skips spots within 90 units of the door's middle to keep the path clear, so fewer
            // than eight flowers may appear.
            if (MathF.Abs(at.X - foot.X) > 90f)
            {
                Land.Flower(p, at, 8f, Night.Paint(i % 2 == 0 ? Palette.Blush : Color.White));
                Land.Tuft(p, at + new Vector2(12, 2), 12, Night.Paint(Land.GrassDark));
            }
        }
    }

    /// <summary>A clay pot by the door with a round shrub in it.</summary>
    private static void FlowerPot(IPainter p, Vector2 foot, float u)
    {
        // The shrub goes first so that the pot and its rim cover its base.
        Land.Bush(p, foot + new Vector2(0, -10f * u), 18f * u, Night.Paint(Land.GrassDark), Night.Paint(Palette.Blush));
        PetShapes.Poly(p, [new(foot.X - 8f * u, foot.Y - 12f * u), new(foot.X + 8f * u, foot.Y - 12f * u), new(foot.X + 6f * u, foot.Y), new(foot.X - 6f * u, foot.Y)],
            Night.Paint(Clay), Night.Paint(Clay.Darker(0.35f)), 1f * u);
        p.FillRoundedRect(new Rect(foot.X - 9f * u, foot.Y - 14f * u, 18f * u, 4f * u), 1.5f * u, Night.Paint(Clay.Lighter(0.1f)));
    }

    /// <summary>The lantern's light breathing a little, as a flame does.</summary>
    private static void Lantern(IPainter p, Vector2 foot, float width, float t)
    {
        var flame = Cottage.OnScreen(Cottage.Lantern, foot, width);
        // Multiplying two sines of unlike speed makes an uneven flicker, and the strength stays
        // between 0.25 and 0.75.
        Cottage.Glow(p, flame, new Vector2(30f, 34f) * (width / Cottage.Width), 0.5f + 0.25f * MathF.Sin(t * 7f) * MathF.Sin(t * 2.3f));
    }
}
