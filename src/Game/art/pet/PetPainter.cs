using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// Draws the pet: body, face, what it wears, its condition and the marks of what it is doing, all from one
/// <see cref="PetPose"/>. Stateless and cheap (well under two hundred shapes), so it can draw every frame.
/// </summary>
public static class PetPainter
{
    /// <summary>Draws the pet into <paramref name="box"/>, its feet on the bottom edge, centred across.</summary>
    public static void Draw(IPainter p, PetPose pose, Rect box) => Draw(p, pose, box, Color.White);

    /// <summary>As <see cref="Draw(IPainter, PetPose, Rect)"/>, faded or coloured by <paramref name="tint"/>.</summary>
    public static void Draw(IPainter p, PetPose pose, Rect box, Color tint)
    {
        var b = PetBuild.For(pose.Model);
        var g = FeedGestures.Apply(PetStates.Resolve(pose), pose);
        // The head turns a little after the eyes, and more when it follows something itself.
        g = g with { HeadTilt = g.HeadTilt + 5f * Math.Clamp(pose.Look.X, -1f, 1f) + 12f * Math.Clamp(pose.HeadTurn.X, -1f, 1f) };
        var c = PetColors.For(pose, g.Marks, tint);
        var unit = b.UnitIn(box) * (pose.Bigger ? 1.12f : 1f);
        p.Push();
        p.Translate(box.center.X, box.yMax);
        p.Scale(unit, unit);
        if (!g.Marks.HasFlag(PetMarks.Seated))
        {
            var air = Math.Clamp(-g.Y * 3f, 0f, 0.7f);
            var radii = new Vector2(0.36f * (1f - air * 0.5f), 0.035f);
            var shade = c.Of("#3b2a4f").WithAlpha(0.22f * (1f - air));
            // The shadow changes only while the pet is in the air: on the ground it is one picture that follows it.
            p.Push();
            p.Translate(g.X, -0.005f);
            p.Cached("pet shadow", (radii, shade), Rect.FromCenter(Vector2.Zero, radii * 2.2f), Shadows.For((radii, shade)));
            p.Pop();
        }
        p.Push();
        p.Translate(g.X, g.Y);
        p.Scale(1f + g.Squash, 1f - g.Squash);
        p.Translate(0, b.TorsoCenter.Y);
        p.Rotate(g.Tilt);
        p.Translate(0, -b.TorsoCenter.Y);
        Body(p, pose, b, g, c);
        Overlays(p, pose, b, g, c);
        p.Pop();
        if (g.Marks.HasFlag(PetMarks.GiftBox))
        {
            PropPainter.GiftBox(p, c);
        }
        if (g.Marks.HasFlag(PetMarks.IceBlock))
        {
            PropPainter.IceBlock(p, b, c);
        }
        p.Pop();
    }

    private static readonly CachedDrawings<(Vector2 Radii, Color Shade)> Shadows = new((q, s) => q.FillEllipse(Vector2.Zero, s.Radii, s.Shade));

    /// <summary>
    /// The body as one picture of what it shows, which only squashes, leans and moves with the pet while it idles;
    /// a pet in motion (a new picture every frame) is drawn from its parts, most of them pictures of their own.
    /// </summary>
    private static void Body(IPainter p, PetPose pose, PetBuild b, PetGesture g, PetColors c)
    {
        // The animation's clock matters only to what moves by it: a costume, dirt, dizzy eyes.
        var timed = pose.Special > 0 || pose.Dirty || g.Marks.HasFlag(PetMarks.Dirt) || g.Eyes == EyeMode.Dizzy;
        var still = pose with { State = "", Time = timed ? pose.Time : 0f, NextState = null, NextTime = 0f, Blend = 0f, OverlayState = null, OverlayTime = 0f };
        var shape = g with { X = 0f, Y = 0f, Squash = 0f, Tilt = timed ? g.Tilt : 0f, Phase = timed ? g.Phase : 0f };
        // Raised arms, a present held out, the tail and the tallest hat stay inside, and the feet dangling from the
        // toilet seat; every pixel beyond costs a little each frame.
        var top = b.FaceCenter.Y - b.FaceScale * 2.5f;
        var bottom = g.Marks.HasFlag(PetMarks.Seated) ? 0.15f : 0.08f;
        var bounds = new Rect(-0.66f, top, 1.32f, bottom - top);
        var groups = new BodyGroups(bounds, b, c, still with { Look = default, HeadTurn = default, Blink = 0f, MouthOpen = 0f }, shape);
        p.Cached("pet body", (b, c, still, shape), bounds, q => Parts(q, pose, b, g, c, groups));
    }

    /// <summary>
    /// What the body's groups are cached by when the body as a whole moves: its version without the face and the
    /// head (drawn in the head's frame over the front) and without what each group does not draw, so a wagging
    /// tail or hopping ears leave the trunk and the arms one picture each instead of all their parts.
    /// </summary>
    private readonly record struct BodyGroups(Rect Bounds, PetBuild B, PetColors C, PetPose Still, PetGesture Shape)
    {
        private PetGesture Headless => Shape with
        {
            HeadTilt = 0f, EarL = 0f, EarR = 0f, LookX = 0f, LookY = 0f, Blush = 0f, Mouth = 0f, Eyes = default, MouthShape = default, Brows = default,
        };

        public PetGesture Back => Headless with { ArmL = 0f, ArmR = 0f, ElbowL = 0f, ElbowR = 0f };

        public PetGesture Front => Back with { Tail = 0f };

        public PetGesture Arms => Headless with { Tail = 0f, FootL = 0f, FootR = 0f, LiftL = 0f, LiftR = 0f };

        public void Draw(IPainter p, string key, PetGesture shape, Action<IPainter> draw) => p.Cached(key, (B, C, Still, shape), Bounds, draw);
    }

    private static void Parts(IPainter p, PetPose pose, PetBuild b, PetGesture g, PetColors c, BodyGroups groups)
    {
        var costume = pose.Special;
        var hat = g.Marks.HasFlag(PetMarks.PartyHat) ? 1 : costume > 0 ? 0 : pose.Hat;
        var dress = c.Dyed(PetCostumes.HueItems, costume, pose.SpecialHue);
        groups.Draw(p, "pet back", groups.Back, q =>
        {
            PetCostumes.Back(q, b, costume, g, dress);
            PetBody.Tail(q, b, g, c);
            PetBody.Legs(q, b, g, c);
        });
        HeadFrame(p, b, g);
        PetBody.Ears(p, g, c);
        p.Pop();
        groups.Draw(p, "pet front", groups.Front, q =>
        {
            PetBody.Trunk(q, b, c);
            PetBody.Feet(q, b, g, c);
            if (pose.Dirty || g.Marks.HasFlag(PetMarks.Dirt))
            {
                ConditionPainter.Dirt(q, b, c, g.Phase);
            }
            if (costume > 0)
            {
                PetCostumes.Suit(q, b, costume, dress);
            }
            else
            {
                PetClothes.Draw(q, b, pose.Clothes, c.Dyed(PetClothes.HueItems, pose.Clothes, pose.ClothesHue));
            }
        });
        HeadFrame(p, b, g);
        PetCostumeHeads.UnderFace(p, b, costume, dress);
        // A turned head carries its face round towards where it looks.
        var turn = Vector2.Clamp(pose.HeadTurn, -Vector2.One, Vector2.One);
        p.Push();
        p.Translate(0.12f * turn.X, 0.08f * turn.Y);
        var makeup = c.Dyed(PetMakeup.HueItems, pose.FaceMakeup, pose.FaceMakeupHue);
        PetMakeup.Draw(p, pose.FaceMakeup, over: false, makeup);
        PetFace.Draw(p, b, pose, g, c);
        PetMakeup.Draw(p, pose.FaceMakeup, over: true, makeup);
        PetGlasses.Draw(p, b, pose.Glasses, c.Dyed(PetGlasses.HueItems, pose.Glasses, pose.GlassesHue));
        p.Pop();
        PetCostumeHeads.Head(p, costume, g.Phase, dress);
        PetHats.Draw(p, hat, c.Dyed(PetHats.HueItems, hat, pose.HatHue));
        p.Pop();
        groups.Draw(p, "pet arms", groups.Arms, q =>
        {
            if (g.Marks.HasFlag(PetMarks.GiftHeld))
            {
                PropPainter.Present(q, PetBody.Hand(b, 1, g.ArmR, g.ElbowR) + new Vector2(0.02f, -0.06f), c);
            }
            PetBody.Arms(q, b, g, c);
        });
    }

    /// <summary>What moves over the body on its own: foam, frost and the marks.</summary>
    private static void Overlays(IPainter p, PetPose pose, PetBuild b, PetGesture g, PetColors c)
    {
        if (pose.Foam > 0f)
        {
            ConditionPainter.Foam(p, b, c, pose.Foam, g.Phase);
        }
        if (pose.Frozen)
        {
            ConditionPainter.Frost(p, b, c, g.Phase);
        }
        MarkPainter.Draw(p, b, g, c);
    }

    /// <summary>Enters the face frame (pushes; the caller pops): face features, ears and head items are drawn in it.</summary>
    private static void HeadFrame(IPainter p, PetBuild b, PetGesture g)
    {
        p.Push();
        p.Translate(b.FaceCenter.X, b.FaceCenter.Y);
        p.Rotate(g.HeadTilt);
        p.Scale(b.FaceScale, b.FaceScale);
    }
}
