/*
 * Drives the home scene with simulated taps, presses and drags and checks how the pet, the gift
 * and the feather respond, mostly by the animator state that follows. House and WithGift fill the
 * store before the scene opens, then run two seconds so that start-up is over before any input. A
 * test then sends input by object name or window point, steps frames, and reads the result through
 * State, through store-backed meters or through static counters such as HeadTouch.pounch. The game
 * keeps much of its state in statics, so tests that need a special value write it after the house
 * is open.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Testing;
using Game.Art.Rooms;
using Game.Home;
using Game.Host;
using Game.Pet;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Pet;

public sealed class TouchTests
{
    private const string Head = "Head-Collider";
    private const string Stomach = "Stomach-Collider";

    /// <summary>The house past the tutorial in <paramref name="room"/>, every need comfortably met, the pet settled in its idle.</summary>
    private static Harness House(int room = RoomManager.LivingRoom, bool tutorial = false, Action<Engine.Store.MemoryStore>? setup = null, int seed = 1)
    {
        var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.RoomCount, room);
            foreach (var key in new[] { PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue })
            {
                s.SetFloat(key, 60f);
            }
            // Runs after the defaults so that a test can override them, as the toilet test does
            // when it puts WcValue at 10 in place of 60.
            setup?.Invoke(s);
        }, tutorial: tutorial, seed: seed);
        h.RunFor(2f);
        return h;
    }

    /// <summary>What the pet plays on <paramref name="layer"/>: the state it is fading into, if it is.</summary>
    private static string State(Harness h, int layer = 0)
    {
        h.World.Enter();
        var anim = CharacterManager.instance!.CharAnim!;
        // During a blend the target state counts, so a test can check the reaction right after a
        // tap without waiting for the blend to end.
        return anim.IsInTransition(layer) ? anim.GetNextAnimatorStateInfo(layer).name : anim.GetCurrentStateName(layer);
    }

    /// <summary>
    /// True needs both zones active, so a false result means at least one is off, not necessarily
    /// both.
    /// </summary>
    private static bool ZonesOn(Harness h) => h.Find(Head).activeSelf && h.Find(Stomach).activeSelf;

    /// <summary>
    /// Walks through a whole knock-down: three different punches, the fall on the fourth tap, the
    /// wait on the ground, and a second round that must start from the first punch again.
    /// </summary>
    [Fact]
    public void Four_head_taps_knock_the_pet_over_and_a_fifth_does_nothing_until_it_is_up_again()
    {
        using var h = House();
        foreach (var punch in new[] { "HeadPunch", "HeadPunch 1", "HeadPunch 2" })
        {
            h.Tap(Head);
            Assert.Equal(punch, State(h));
        }
        h.Tap(Head);
        Assert.Equal("Fall", State(h));
        Assert.True(HeadTouch.isFalled);
        Assert.False(ZonesOn(h));
        // The count is cleared as the fall begins, not when the pet stands up.
        Assert.Equal(0, HeadTouch.pounch);

        h.RunFor(0.5f);
        // The head zone is inactive now, so the tap is aimed at the point where the head is; the
        // count staying at 0 shows it was not taken as a punch.
        h.TapAt(h.ScreenPointOf(h.Find(Head)));
        Assert.Equal(0, HeadTouch.pounch);
        Assert.Equal("Fall", State(h));

        h.StepUntil(() => ZonesOn(h), maxFrames: 400, what: "the pet to get up");
        Assert.False(HeadTouch.isFalled);
        // The zones can return while the pet is still in uP, so a second wait lets that state pass
        // before the next tap.
        h.StepUntil(() => State(h) != "uP", maxFrames: 100, what: "the pet to stand");
        h.Tap(Head);
        Assert.Equal("HeadPunch", State(h));
        // The next fall goes the other way.
        for (var i = 0; i < 3; i++)
        {
            // Taps two, three and four of the new count; the tap that gave HeadPunch was the
            // first.
            h.Tap(Head);
        }
        Assert.Equal("Fall1", State(h));
    }

    /// <summary>
    /// The count still ends at four in the bedroom, but the fourth tap plays the state of a first
    /// punch instead of Fall and leaves isFalled unset.
    /// </summary>
    [Fact]
    public void In_the_bedroom_the_fourth_tap_is_a_plain_punch_and_the_count_starts_again()
    {
        using var h = House(RoomManager.Bedroom);
        for (var i = 0; i < 4; i++)
        {
            h.Tap(Head);
        }
        Assert.Equal("HeadPunch", State(h));
        Assert.Equal(0, HeadTouch.pounch);
        // The bed close-up answers on the head alone, and still does.
        Assert.True(h.Find(Head).activeSelf);
        Assert.False(HeadTouch.isFalled);
    }

    [Fact]
    public void Taps_on_the_mini_pets_head_count_towards_the_fall_but_play_nothing_themselves()
    {
        using var h = House();
        // Builds the mini pet's head zone by hand: a trigger collider to receive the tap and a
        // HeadTouch to react to it, set apart from the pet's own head.
        var mini = h.World.CreateObject(HeadTouch.MiniPetZone);
        mini.transform.position = new Vector3(-1.5f, -1f, 0f);
        mini.AddComponent<BoxCollider2D>().isTrigger = true;
        mini.AddComponent<HeadTouch>();
        h.Step();

        h.Tap(Head);
        // Lets the punch from the first tap finish, so that the state stored next is a settled one
        // and a later difference could only come from the mini pet.
        h.RunFor(1.5f);
        var before = State(h);
        h.Tap(HeadTouch.MiniPetZone);
        h.Tap(HeadTouch.MiniPetZone);
        Assert.Equal(before, State(h));
        // One tap on the pet's own head and two on the mini pet's make 3, because both zones add
        // to the same static count.
        Assert.Equal(3, HeadTouch.pounch);

        // This is the fourth tap of the shared count, so the pet itself falls although the mini
        // pet was touched.
        h.Tap(HeadTouch.MiniPetZone);
        Assert.Equal("Fall", State(h));
        Assert.True(HeadTouch.isFalled);
    }

    [Fact]
    public void A_tap_on_the_sleeping_pets_head_wakes_it_grumpily_for_a_moment()
    {
        using var h = House(RoomManager.Bedroom, setup: s => s.SetInt(PrefKeys.IsSleep, 1));
        Assert.Equal("Sleep_Iddle", State(h));
        h.Tap(Head);
        Assert.Equal("HeadPunch_Sleep", State(h));
        // A tap on the sleeping pet is left out of the count, so waking it repeatedly cannot build
        // up to a fall.
        Assert.Equal(0, HeadTouch.pounch);
        h.StepUntil(() => State(h) == "Sleep_Iddle", maxFrames: 200, what: "the pet to sleep on");
    }

    [Theory]
    [InlineData("LegL-Collider", "LegPunch L", "WcGoLegL")]
    [InlineData("LegR-Collider", "LegPunch R", "WcGoLegR")]
    public void A_tap_on_a_foot_hurts_it_and_on_the_toilet_swings_that_leg(string zone, string punch, string onToilet)
    {
        // The braces close this house before the loop below opens others.
        using (var h = House(RoomManager.Wc))
        {
            h.Tap(zone);
            Assert.Equal(punch, State(h));
        }
        // Some ways of sitting down leave the pet untouchable; the seeds find one that does not.
        for (var seed = 1; seed <= 20; seed++)
        {
            // A toilet meter of 10 replaces the default 60, so the pet has a need when the toilet
            // is tapped.
            using var h = House(RoomManager.Wc, setup: s => s.SetFloat(PrefKeys.WcValue, 10f), seed: seed);
            h.Tap("OpenToilet");
            Assert.True(RoomManager.isintoilet);
            h.RunFor(2f);
            // An inactive foot zone means this seed chose an untouchable way of sitting, so the
            // next seed gets its turn.
            if (!h.Find(zone).activeSelf)
            {
                continue;
            }
            h.Tap(zone);
            // The leg swing plays on the toilet layer, so reading the default layer 0 would miss
            // it.
            Assert.Equal(onToilet, State(h, PetAnimation.ToiletLayer));
            return;
        }
        // Reached only when the foot zone was off for all twenty seeds, so the test cannot pass
        // without having checked the swing.
        Assert.Fail("no seed let the pet be touched on the toilet");
    }

    /// <summary>Presses the stomach, holds it for <paramref name="dragFrames"/> frames after the press and lets go, in frames of <paramref name="frame"/> seconds.</summary>
    private static void Stroke(Harness h, int dragFrames, float frame, Action? whileHeld = null)
    {
        // The point is taken once, before the press, so press and release share it even if the pet
        // moves its stomach meanwhile.
        var at = h.ScreenPointOf(h.Find(Stomach));
        h.Input.Press(at);
        // The press has a frame of its own, so a whole stroke lasts dragFrames + 2 frames.
        h.Step(1, frame);
        h.Step(dragFrames, frame);
        // Runs while the pointer is still down, the only moment at which the state during the
        // stroke can be read.
        whileHeld?.Invoke();
        h.Input.Release(at);
        h.Step(1, frame);
    }

    /// <summary>
    /// Counted the same way, two held frames of 0.2 s give 0.6 s, ten of 1/60 s give 11/60 or about
    /// 0.18 s, and sixty give about 1.02 s, so there are cases on the limit and on both sides of
    /// it.
    /// </summary>
    [Theory]
    // The release frame counts too: one held frame and the release of 0.2 s each make exactly 0.4 s, still a poke.
    [InlineData(0.2f, 1, "StomachPunch")]
    [InlineData(0.2f, 2, "Patting_End")]
    [InlineData(1f / 60f, 10, "StomachPunch")]
    [InlineData(1f / 60f, 60, "Patting_End")]
    public void A_stroke_of_four_tenths_of_a_second_or_less_is_a_poke_and_a_longer_one_a_cuddle(float frame, int dragFrames, string ending)
    {
        using var h = House();
        Stroke(h, dragFrames, frame);
        Assert.Equal(ending, State(h));
        // The stroke timer is back at zero after either ending, so the next stroke does not
        // inherit time from this one.
        Assert.Equal(0f, StomachTouch.time_);
    }

    [Fact]
    public void A_long_stroke_cuddles_the_pet_while_it_lasts()
    {
        using var h = House();
        Stroke(h, 40, 1f / 60f, () => Assert.StartsWith("Patting_", State(h)));
        Assert.Equal("Patting_End", State(h));
    }

    /// <summary>
    /// Over 20 frames from 30, the plain case ends near 31 (20 x 0.05), the tutorial near 38 (20 x
    /// 0.4), and a toilet meter of 15 or sleep leaves it near 30. The last case has both obstacles
    /// and still gains 0.4 a frame, because the tutorial ignores them.
    /// </summary>
    [Theory]
    [InlineData(false, 60f, false, 0.05f)]
    [InlineData(true, 60f, false, 0.4f)]
    [InlineData(false, 15f, false, 0f)]
    [InlineData(false, 60f, true, 0f)]
    [InlineData(true, 15f, true, 0.4f)]
    public void Each_frame_of_stroking_adds_happiness_unless_the_pet_needs_the_toilet_or_sleeps_outside_the_tutorial(
        bool tutorial, float wc, bool asleep, float perFrame)
    {
        using var h = House(tutorial: tutorial);
        // Written after the house has settled, so that the two seconds of running cannot drain
        // these values before the stroke.
        WcValueManager.value = wc;
        CharacterManager.Issleeping = asleep;
        HappinesManager.value = 30f;
        const int Frames = 20;
        string? during = null;
        Stroke(h, Frames, 1f / 60f, () => during = State(h));
        // The meter drains a little meanwhile: 0.007 a second.
        Assert.Equal(30f + Frames * perFrame, HappinesManager.value, 0.01f);
        // With no gain there must be no cuddle pose either; the other cases leave the pose to the
        // stroke tests.
        if (perFrame == 0f)
        {
            Assert.DoesNotContain("Patting", during);
        }
    }

    [Fact]
    public void A_stroke_whose_pointer_leaves_the_window_ends_there_as_a_cuddle()
    {
        using var h = House();
        h.Press(Stomach);
        h.Step(40);
        // The window is 540 by 960, so a height of 1000 lies outside it. No release is sent:
        // leaving the window has to end the stroke by itself.
        h.DragTo(new Vector2(270f, 1000f), frames: 1);
        Assert.Equal("Patting_End", State(h));
        Assert.Equal(0f, StomachTouch.time_);
    }

    /// <summary>
    /// Searches the recorded host calls, so it answers for everything since the list was last
    /// cleared.
    /// </summary>
    private static bool Offered(Harness h) => h.Host.Calls.Any(c => c.Method == "ShowVideo" && c.Args[0] == Gift.Video);

    private static Harness WithGift(int seed, float wc = 60f)
    {
        var h = HomeHouse.Open(s =>
        {
            foreach (var key in new[] { PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.SleepValue })
            {
                s.SetFloat(key, 60f);
            }
            s.SetFloat(PrefKeys.WcValue, wc);
        }, seed: seed);
        h.RunFor(2f);
        // Switched on by hand, so the test does not depend on when the game would bring the gift
        // out.
        h.Find("Gift").SetActive(true);
        // Drops the calls made while the house opened, leaving Offered to see only what the tap
        // causes.
        h.Host.Calls.Clear();
        return h;
    }

    [Fact]
    public void The_living_room_gift_never_offers_a_bonus_clip_when_none_is_ready_and_bursts_open_instead()
    {
        // With a clip ready the choice depends on the seed, so several seeds are tried to show
        // that here the burst is no matter of luck.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var h = WithGift(seed);
            Ads.IHaveWW = false;
            h.Tap("Gift");
            Assert.False(Offered(h));
            Assert.Single(CharacterManager.instance!.EffectsBox, e => e.activeSelf);
            Assert.StartsWith("BoxReaction", State(h));
        }
    }

    [Fact]
    public void With_a_bonus_clip_ready_the_living_room_gift_mostly_offers_it()
    {
        var offered = 0;
        for (var seed = 1; seed <= 12; seed++)
        {
            using var h = WithGift(seed);
            Ads.IHaveWW = true;
            h.Tap("Gift");
            var burst = CharacterManager.instance!.EffectsBox.Any(e => e.activeSelf);
            // Two booleans that differ mean exactly one outcome: either the clip is offered or the
            // gift bursts, never both or neither.
            Assert.NotEqual(Offered(h), burst);
            offered += Offered(h) ? 1 : 0;
        }
        // Both outcomes must turn up among the twelve seeds, with at least one offer and at least
        // one burst.
        Assert.InRange(offered, 1, 11);
    }

    [Fact]
    public void A_burst_plays_once_then_clears_and_a_pet_that_needs_the_toilet_only_watches_it()
    {
        using var h = WithGift(1, wc: 15f);
        Ads.IHaveWW = false;
        var before = State(h);
        h.Tap("Gift");
        var shown = CharacterManager.instance!.EffectsBox.Single(e => e.activeSelf);
        // The burst shows, but with the toilet meter at 15 the pet keeps the state it had before
        // the tap.
        Assert.Equal(before, State(h));

        // A second tap while it plays starts nothing new.
        h.Tap("Gift");
        Assert.Single(CharacterManager.instance!.EffectsBox, e => e.activeSelf);
        // Runs a tenth of a second past the burst's length, so the check does not fall on its last
        // frame.
        h.RunFor(Game.Art.Rooms.GiftBurst.Seconds + 0.1f);
        Assert.False(shown.activeSelf);
    }

    [Fact]
    public void The_feather_tickles_the_pet_while_it_brushes_its_tummy_and_springs_back_when_let_go()
    {
        using var h = House();
        var feather = h.Find("Feather");
        var rest = feather.transform.position;
        h.Press("Feather");
        h.DragTo(h.ScreenPointOf(h.Find(Stomach)), frames: 10);
        // Gives the tickling time to get past its beginning and into the looping state.
        h.RunFor(0.6f);
        Assert.Equal("Tickling_Iddle", State(h));
        Assert.True(feather.GetComponent<Engine.Rendering.Renderer>()!.sortingOrder > 50, "drawn over the pet while held");

        h.Release();
        Assert.Equal("Tickling_End", State(h));
        h.StepUntil(() => feather.transform.position == rest, maxFrames: 120, what: "the feather back at rest");
        // The position arrives first; the extra second lets the swing die down to within half a
        // degree of the resting angle.
        h.RunFor(1f);
        Assert.Equal(LivingRoom.FeatherRestAngle, feather.transform.localAngle, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_feather_whose_pointer_leaves_the_window_or_whose_window_loses_focus_is_let_go(bool focusLost)
    {
        using var h = House();
        var feather = h.Find("Feather");
        var rest = feather.transform.position;
        h.Press("Feather");
        h.DragTo(new Vector2(270f, 300f), frames: 5);
        if (focusLost)
        {
            h.LoseFocus();
            h.Step();
        }
        else
        {
            // An x of 600 is past the 540-wide window. As in the focus case no release is sent, so
            // the feather must be let go by the game.
            h.DragTo(new Vector2(600f, 300f), frames: 1);
        }
        h.StepUntil(() => feather.transform.position == rest, maxFrames: 120, what: "the feather back at rest");
        Assert.False(h.World.Input.pointerHeld);
    }

    [Fact]
    public void A_feather_caught_on_its_way_back_still_returns_to_where_it_lay()
    {
        using var h = House();
        var feather = h.Find("Feather");
        var rest = feather.transform.position;
        h.Press("Feather");
        h.DragTo(new Vector2(100f, 300f), frames: 5);
        h.Release();
        // Four frames into the return the feather is between the drop point and its place. If the
        // second press took that spot as the new resting place, the final wait would time out.
        h.Step(4);
        h.PressAt(h.ScreenPointOf(feather));
        h.Release();
        h.StepUntil(() => feather.transform.position == rest, maxFrames: 120, what: "the feather back where it lay");
    }

    [Fact]
    public void The_held_feather_keeps_above_the_bottom_strip_of_buttons()
    {
        using var h = House();
        var feather = h.Find("Feather");
        var limit = feather.GetComponent<FeatherDrag>()!.LimitPos;
        h.Press("Feather");
        // Both targets lie close to the bottom of the 960-high window, below what the feather may
        // reach, so its height must stop at LimitPos.
        h.DragTo(new Vector2(150f, 930f), frames: 8);
        h.DragTo(new Vector2(200f, 940f), frames: 4);
        Assert.Equal(limit, feather.transform.position.Y, 0.001f);
        h.Release();
    }

    [Fact]
    public void In_the_tutorial_the_feather_stays_where_it_lies()
    {
        using var h = House(tutorial: true);
        var feather = h.Find("Feather");
        var rest = feather.transform.position;
        h.Press("Feather");
        h.DragTo(new Vector2(270f, 300f), frames: 5);
        // Checked while the pointer is still down, since a feather that had moved could have
        // sprung back after the release.
        Assert.Equal(rest, feather.transform.position);
        h.Release();
    }

    [Fact]
    public void The_pets_eyes_and_head_follow_a_finger_held_on_the_room_and_look_away_when_it_lifts()
    {
        using var h = House();
        var anim = CharacterManager.instance!.CharAnim!;
        Assert.StartsWith("NormalIddle", State(h));
        CharacterManager.canLookat = true;
        h.PressAt(new Vector2(270f, 450f));
        // The twenty frames also give the two follow layers time to blend up to full weight.
        h.DragTo(new Vector2(100f, 420f), frames: 20);
        Assert.True(anim.GetLayerWeight(PetAnimation.EyeFollowLayer) >= 1f);
        Assert.True(anim.GetLayerWeight(PetAnimation.HeadFollowLayer) >= 1f);
        // The look parameters are the pointer position as a share of the window: 100 of 540 is
        // about 0.185 across, and 420 of 960 is 0.4375 down.
        Assert.Equal(100f / 540f, anim.GetFloat("LookX"), 0.001f);
        Assert.Equal(420f / 960f, anim.GetFloat("LookY"), 0.001f);

        h.Release();
        h.Step(20);
        Assert.True(anim.GetLayerWeight(PetAnimation.EyeFollowLayer) <= 0f);
    }

    [Fact]
    public void A_finger_on_the_pet_or_a_prop_is_not_followed()
    {
        using var h = House();
        var anim = CharacterManager.instance!.CharAnim!;
        // Looking is allowed here, so a weight of zero must come from the press landing on a
        // collider.
        CharacterManager.canLookat = true;
        h.Press("MiniGameCollider");
        h.Step(20);
        Assert.Equal(0f, anim.GetLayerWeight(PetAnimation.EyeFollowLayer));
        h.Release();
    }

    [Theory]
    [InlineData(false, "Wake_Up")]
    [InlineData(true, "NormalIddle")]
    public void A_zone_with_a_set_pose_plays_it_unless_a_panel_holds_the_house(bool panelOpen, string expected)
    {
        using var h = House();
        var zone = h.World.CreateObject("Towel");
        zone.transform.position = new Vector3(-1.5f, -1f, 0f);
        zone.AddComponent<BoxCollider2D>().isTrigger = true;
        var select = zone.AddComponent<TouchSelectAnim>();
        select.AnimName = "Wake_Up";
        h.Step();
        if (panelOpen)
        {
            // The panel is opened after the zone exists and is given a frame, so the only
            // difference between the two cases is whether it is open when the tap comes.
            HomeHouse.Hud(h).SettingsPanel!.SetActive(true);
            h.Step();
        }
        h.Tap("Towel");
        Assert.StartsWith(expected, State(h));
    }
}
