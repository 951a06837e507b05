/*
 * Builds the roulette card and connects its parts to a DragBall, which holds the toy's behaviour.
 * The wheel and the lights each get an animator, while the pictures are live drawings that ask the
 * DragBall, the lights' animator or the pointer's transform for their state at each paint. Once
 * the objects exist, their references are handed to the DragBall together with a looping sound and
 * the segments' values. The close and watch buttons bypass the toy and call the ArrangManager
 * directly.
 */
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Rewards;
using Game.Audio;
using Game.Home;
using Game.Rewards;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The gift roulette offer over the house: a free spin of the slot spinner for a video, with the roulette wheel toy
/// on the card to play with meanwhile (pull the red ball down and let go).
/// </summary>
public static class RoulettePanel
{
    public static readonly Rect Card = new(0, 0, 440, 620);
    private static readonly Rect WheelAt = new(70f, 92f, 260f, 260f);
    private static readonly Rect PlungerAt = new(350f, 200f, 50f, 190f);
    private const float BallSize = 46f;

    /// <summary>
    /// Returns the panel's root so that the caller can show and hide it; hud must already exist, as
    /// both buttons call into it.
    /// </summary>
    public static GameObject Build(Transform canvas, ArrangManager hud)
    {
        var (root, card) = Panel(canvas, "GiftRoulletePanel", "roulette_title", Card, ButtonTone.Gold);
        Close(card, Card, () => hud.EDPanelRoulleteWatchVideo(false));
        var body = PanelFrame.BodySlot(Card);

        var wheel = Place(card, "RouletteWheel", WheelAt).gameObject;
        var spin = wheel.AddComponent<Animator>();
        spin.runtimeAnimatorController = new AnimatorController()
            .Layer("Base", l => l.State(DragBall.StartState, 1f, loop: true).Default().State(DragBall.Enter, 0.6f, loop: true));
        // Lies 14 units outside the wheel on every side, 288 across against 260, so the bulbs ring
        // the rim.
        var lights = Place(card, "RouletteLights", WheelAt.Inset(-14f)).gameObject;
        var glow = lights.AddComponent<Animator>();
        glow.runtimeAnimatorController = new AnimatorController()
            .Layer("Base", l => l.State(DragBall.StartState, 2f, loop: true).Default().State(DragBall.Loop, 0.5f, loop: true)
                .State(DragBall.End, 2f, loop: true));
        var pointer = Place(card, "RoulettePointer", WheelAt);

        var plunger = Place(card, "RoulettePlunger", PlungerAt);
        // Centred on the plunger with its top at the plunger's top: x is 375 - 23 = 352 and y is
        // 200.
        var ball = Place(card, "RouletteBall", new Rect(PlungerAt.center.X - BallSize / 2f, PlungerAt.y, BallSize, BallSize));
        var drag = ball.gameObject.AddComponent<DragBall>();
        var ballLook = ball.gameObject.AddComponent<LiveDrawing>();
        ballLook.raycastTarget = true;
        ballLook.drawing = (p, r, tint, _) => WheelArt.PlungerBall(p, r, tint);
        // Passes the height of the ball's centre at rest, 23 units below the plunger's top.
        plunger.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => WheelArt.Plunger(p, r, r.y + BallSize / 2f, tint);

        wheel.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => WheelArt.Wheel(p, r, drag.WheelAngle(), tint);
        lights.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) =>
        {
            // Only the Loop state makes the lights chase. The remainder keeps the fraction of the
            // current round, so a normalized time of 2.25 gives 0.25; in other states the chase
            // stays at 0.
            var state = glow.GetCurrentStateName(0);
            var chase = state == DragBall.Loop ? glow.GetCurrentAnimatorStateInfo(0).normalizedTime % 1f : 0f;
            WheelArt.Lights(p, r, chase, state != DragBall.Loop, tint);
        };
        // The pointer's rect is the whole wheel, so moving the origin to its centre makes the
        // pointer turn about the hub. At zero degrees it spans -148 to -108 vertically, across the
        // rim at -130. Push and Pop keep the turn from reaching other drawings.
        pointer.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) =>
        {
            p.Push();
            p.Translate(r.center.X, r.center.Y);
            p.Rotate(DragBall.PointerDegrees(pointer));
            WheelArt.Pointer(p, new Rect(-16f, -r.height / 2f - 18f, 32f, 40f), tint);
            p.Pop();
        };

        var roll = ball.gameObject.AddComponent<AudioSource>();
        // The sound waits for the DragBall to start it, and then repeats until stopped.
        roll.playOnAwake = false;
        roll.loop = true;
        roll.clip = SoundBank.Current.ShowerLoop;
        drag.Anim = spin;
        drag.Lights = glow;
        drag.Bump = plunger;
        drag.SelectWhat = pointer;
        drag.audioball = roll;
        // One entry per wheel segment, in segment order, so the array index is the segment's
        // number.
        drag.roull = Enumerable.Range(0, WheelArt.SegmentCount).Select(k => Segment(card, k)).ToArray();

        Label(card, "RouletteOffer", "roulette_offer", new Rect(body.x, body.yMax - 170f, body.width, 60f), 26f, Palette.Ink, Engine.Rendering.TextAlign.Center);
        Pill(card, "RouletteWatchButton", "roulette_watch", new Rect(body.center.X - 130f, body.yMax - 96f, 260f, 76f), ButtonTone.Coral,
            hud.ShowVideoForRoullete);
        return root;
    }

    // A segment's values: coins on the even segments, a food on the odd ones; the toy names them and pays nothing.
    private static Roulette Segment(Transform card, int k)
    {
        // An object without a picture, there to hold values. Segment 5, for example, gets Room 1,
        // Class 1 and value 60.
        var segment = card.gameObject.scene.Create("RouletteSegment" + k, card).AddComponent<Roulette>();
        (segment.Room, segment.Class, segment.value) = (k % 4, k % 2, 10 * (k + 1));
        return segment;
    }
}
