/*
 * Checks the pet's voice component: which clip a line plays, when a line cancels listening, and
 * which hooks change the pet, the toilet sound and the birthday. House loads the splash scene and
 * then the main scene, and Listening sets the recorder flags and a pose by hand so that no
 * microphone is needed. Tests call the Voice methods directly, as the animation clips and the
 * recorder would, and then compare statics, animator states and audio sources. The statics survive
 * from one step to the next, so a test sets the flags it relies on before the call it checks.
 */
using Engine;
using Engine.Testing;
using Game.Audio.Voice;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.Pet;

/// <summary>The pet's voice and hooks in the real home scene, reached from the splash so the sound manager is there.</summary>
public sealed class VoiceTests
{
    private static readonly string[] ListenPoses = ["Listen_Start", "Listen_Iddle", "Speak_Start", "Speak_Iddle"];

    private static Harness House(FakeAudioOutput? output = null, Action<Engine.Store.MemoryStore>? setup = null)
    {
        var h = new Harness(GameSetup.Install, audioOutput: output);
        // Both first-time flags are stored and flushed before any scene loads, so the splash and
        // the house start as for a returning player.
        h.Store.SetInt(PrefKeys.FirstLaunch, 1);
        h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
        setup?.Invoke(h.Store);
        h.Store.Flush();
        h.LoadScene(GameSetup.SplashScene);
        h.LoadScene(SceneNames.Main);
        // A few frames let the objects of the house start before a test reaches for their
        // instances.
        h.Step(3);
        return h;
    }

    private static CharacterControllSound Voice => CharacterControllSound.instance!;

    private static Engine.Animation.Animator Anim => CharacterManager.instance!.CharAnim!;

    private static void Listening(Harness h, string pose)
    {
        // Recreates a running recorder: both flags up and the pose playing. The step afterwards
        // lets the animator settle in that pose before a line is played.
        ScenexManager.isRecorderStarted = true;
        CharacterControllSound.isRecord = true;
        Anim.Play(pose, 0);
        h.Step();
    }

    public static TheoryData<string> Poses() => new(ListenPoses);

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_line_while_the_pet_listens_or_speaks_cancels_listening_and_then_plays(string pose)
    {
        using var h = House();
        Listening(h, pose);

        Voice.PlayPunch(1);

        Assert.False(ScenexManager.isRecorderStarted);
        Assert.False(CharacterControllSound.isRecord);
        // Read without a step in between, so the line itself must have moved the animator to
        // CheckIddleState.
        Assert.Equal("CheckIddleState", Anim.GetCurrentStateName(0));
        Assert.Same(VoiceBank.Current.Punch[1], Voice.CharAudio!.clip);
        Assert.True(Voice.CharAudio.isPlaying);
        // Playing a line sets the pitch to the component's own value as well as the clip.
        Assert.Equal(Voice.pitchh, Voice.CharAudio.pitch);
    }

    /// <summary>
    /// All four meters are set to 90 so that no need gets ahead of listening when the idle choice
    /// is made.
    /// </summary>
    [Fact]
    public void After_the_interrupt_the_idle_choice_asks_to_listen_again_while_the_line_still_plays()
    {
        using var h = House();
        (HappinesManager.value, KitchenHangryManager.value, WcValueManager.value, BedroomSleepManager.value) = (90f, 90f, 90f, 90f);
        Listening(h, "Listen_Iddle");

        Voice.PlayBox(0);
        // The line has just cleared isRecord, so finding it true again means listening was asked
        // for anew, not left over.
        h.StepUntil(() => CharacterControllSound.isRecord, maxFrames: 30, what: "listening to be asked for again");

        Assert.True(Voice.CharAudio!.isPlaying);
        Assert.Same(VoiceBank.Current.Box[0], Voice.CharAudio.clip);
    }

    /// <summary>
    /// The counterpart to the listening poses: here the line plays, yet the flags and the pose stay
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData("NormalIddle")]
    [InlineData("KithenIddle")]
    [InlineData("Eat_End")]
    public void A_line_in_any_other_pose_leaves_the_recorder_running(string pose)
    {
        using var h = House();
        Listening(h, pose);

        Voice.PlayEat(2);

        Assert.True(ScenexManager.isRecorderStarted);
        Assert.True(CharacterControllSound.isRecord);
        Assert.Equal(pose, Anim.GetCurrentStateName(0));
        Assert.Same(VoiceBank.Current.Eat[2], Voice.CharAudio!.clip);
    }

    [Fact]
    public void With_sound_off_a_line_changes_nothing_but_still_hides_the_food_thought()
    {
        using var h = House();
        Listening(h, "Listen_Iddle");
        var source = Voice.CharAudio!;
        // The odd pitch and the chosen clip serve as markers; a line that got as far as the source
        // would overwrite them.
        source.pitch = 0.5f;
        source.clip = VoiceBank.Current.Sounds[0];
        Voice.FoodThinkDE(1);
        Assert.True(Voice.FoodThinkImage[0].activeSelf);
        // The flag reads the other way round: true means the sound is off.
        SoundManager.SoundBool = true;

        Voice.PlayHungry(0);
        Voice.PlayFX(0);

        Assert.False(Voice.FoodThinkImage[0].activeSelf);
        Assert.Equal((0.5f, VoiceBank.Current.Sounds[0], false), (source.pitch, source.clip, source.isPlaying));
        Assert.True(ScenexManager.isRecorderStarted);
        Assert.True(CharacterControllSound.isRecord);
        Assert.Equal("Listen_Iddle", Anim.GetCurrentStateName(0));
    }

    [Fact]
    public void A_voice_heard_while_the_recorder_is_stopped_does_nothing()
    {
        using var h = House();
        ScenexManager.isRecorderStarted = false;
        // A handled call with 0 clears NotListen, as the recorder test below shows, so its staying
        // true proves that this call was ignored.
        Anim.SetBool("NotListen", true);
        var before = Anim.GetCurrentStateName(0);

        Voice.OnPlayingEndMic(0);
        h.Step();

        Assert.True(Anim.GetBool("NotListen"));
        Assert.Equal(before, Anim.GetCurrentStateName(0));
    }

    /// <summary>
    /// The argument selects the phase: 0 starts listening and clears NotListen, 1 moves on to
    /// speaking, 2 sets NotListen again to end it.
    /// </summary>
    [Fact]
    public void The_recorder_drives_the_pet_from_listening_to_speaking_and_back()
    {
        using var h = House();
        ScenexManager.isRecorderStarted = true;

        Voice.OnPlayingEndMic(0);
        Assert.Equal(("Listen_Start", false), (Anim.GetCurrentStateName(0), Anim.GetBool("NotListen")));
        Voice.OnPlayingEndMic(1);
        // Speaking is entered through a blend, so its state appears as the next one while the
        // current one is still listening.
        Assert.Equal("Speak_Start", Anim.GetPose(0).nextState);
        Voice.OnPlayingEndMic(2);
        Assert.True(Anim.GetBool("NotListen"));
    }

    [Theory]
    [InlineData("tutorial")]
    [InlineData("microphone off")]
    [InlineData("panel open")]
    public void Listening_is_not_armed_in_the_tutorial_with_the_microphone_off_or_under_a_panel(string guard)
    {
        using var h = House();
        // Both flags are lowered first, so a raised one afterwards could only come from
        // StartRecording.
        CharacterControllSound.isRecord = false;
        ScenexManager.isRecorderStarted = false;
        switch (guard)
        {
            case "tutorial":
                ArrangManager.ISTUTORIAL = true;
                break;
            case "microphone off":
                // A stored 1 turns the microphone off, not on.
                h.Store.SetInt(PrefKeys.MicOnOff, 1);
                break;
            default:
                // A scene loaded on top of the house is what counts as an open panel.
                h.World.Scenes.LoadScene(SceneNames.Level, LoadSceneMode.Additive);
                h.Step();
                break;
        }

        Voice.StartRecording();

        Assert.False(CharacterControllSound.isRecord);
        Assert.False(ScenexManager.isRecorderStarted);
    }

    /// <summary>
    /// Shows that StartRecording does arm listening in a plain house; without this, the guard test
    /// would also pass if the method did nothing.
    /// </summary>
    [Fact]
    public void Listening_is_armed_when_nothing_stands_in_its_way()
    {
        using var h = House();
        CharacterControllSound.isRecord = false;

        Voice.StartRecording();

        Assert.True(CharacterControllSound.isRecord);
    }

    [Fact]
    public void A_hungry_pet_says_so_through_the_voice_mixer_and_keeps_thinking_of_food()
    {
        var output = new FakeAudioOutput();
        using var h = House(output, s =>
        {
            s.SetFloat(PrefKeys.KitchenValue, 10f);
            s.SetFloat(PrefKeys.WcValue, 100f);
        });
        // The live meters are set again after loading, since time spent in the scenes may have
        // moved them from the stored values.
        KitchenHangryManager.value = 10f;
        WcValueManager.value = 100f;
        Voice.FoodThinkDE(0);
        // Discards the sound mixed so far, so the peak measured below belongs to the hungry line.
        output.Clear();

        CharacterManager.instance!.CheckIddleState();
        h.StepUntil(() => Voice.FoodThinkImage[0].activeSelf, maxFrames: 60, what: "the food thought");

        Assert.Same(VoiceBank.Current.Hungry[0], Voice.CharAudio!.clip);
        Assert.Same(SoundManager.Instance!.CharMixer!.master, Voice.CharAudio.outputAudioMixerGroup);
        h.RunFor(0.2f);
        // The loudest sample must be clearly audible yet stay within full scale.
        Assert.InRange(output.Mixed.Max(MathF.Abs), 0.1f, 1f);
        Assert.True(Voice.FoodThinkImage[0].activeSelf);
    }

    [Fact]
    public void The_food_thought_stays_out_of_the_clothes_room_and_keeps_still_under_a_panel()
    {
        using var h = House();
        var bubble = Voice.FoodThinkImage[0];
        RoomManager.RoomCount = RoomManager.ClothesRoom;
        Voice.FoodThinkDE(1);
        Assert.False(bubble.activeSelf);

        // Back in a room where the bubble may appear, so that only the panel can hold it back.
        RoomManager.RoomCount = RoomManager.Kitchen;
        h.World.Scenes.LoadScene(SceneNames.Level, LoadSceneMode.Additive);
        h.Step();
        Voice.FoodThinkDE(1);
        Assert.False(bubble.activeSelf);
    }

    [Fact]
    public void The_toilet_water_runs_from_sitting_down_to_the_end_of_the_visit()
    {
        using var h = House(setup: s => s.SetFloat(PrefKeys.WcValue, 10f));
        WcValueManager.value = 10f;
        var scene = SoundManager.Instance!.SceneSound!;
        RoomManager.instance!.GoToToilet(true);

        // The argument is not the clip index: 0 starts the water, which is FXs[4], looping on the
        // scene source.
        Voice.PlayInToilet(0);
        Assert.Equal((true, true), (scene.isPlaying, scene.loop));
        Assert.Same(Voice.FXs[4], scene.clip);

        RoomManager.instance.GoToToilet(false);
        // The loop flag has to go as well, or the next clip on this source would repeat.
        Assert.Equal((false, false), (scene.isPlaying, scene.loop));
    }

    [Fact]
    public void A_fall_switches_the_touch_zones_off_until_the_pet_is_up()
    {
        using var h = House();
        var zones = CharacterManager.instance!.colliderschar;

        Voice.FallBool(1);
        Assert.True(HeadTouch.isFalled);
        // Every touch zone goes off, not just the head and the stomach.
        Assert.All(zones, z => Assert.False(z.activeSelf));

        Voice.FallBool(0);
        Assert.False(HeadTouch.isFalled);
        Assert.All(zones, z => Assert.True(z.activeSelf));
    }

    [Fact]
    public void The_birthday_ends_in_the_living_room_one_level_up()
    {
        // Starts in the bedroom so that ending in the living room is a visible change.
        using var h = House(setup: s => s.SetInt(PrefKeys.RoomCount, RoomManager.Bedroom));
        var level = h.Store.GetInt(PrefKeys.Level, PrefKeys.DefaultLevel);
        RoomManager.instance!.GoToBirthRoom(true);

        Voice.CloseBirthDay();

        Assert.False(LevelManager.instance!.BirthDayRoom!.activeSelf);
        Assert.Equal(RoomManager.LivingRoom, RoomManager.RoomCount);
        Assert.Equal(level + 1, h.Store.GetInt(PrefKeys.Level, PrefKeys.DefaultLevel));
    }

    /// <summary>
    /// SendMessage finds its target by method name on the model's object, so renaming a hook breaks
    /// the link without a compile error.
    /// </summary>
    [Fact]
    public void The_clip_hooks_reach_the_pet_from_its_model()
    {
        using var h = House();
        CharacterManager.instance!.item!.SendMessage("FreezyChar", 1);
        Assert.True(CharacterManager.FREEZE);
        CharacterManager.instance.item.SendMessage("CanLook", 1);
        // The argument is inverted here: 1 forbids looking, while 1 for FreezyChar switches the
        // freeze on.
        Assert.False(CharacterManager.canLookat);
    }
}
