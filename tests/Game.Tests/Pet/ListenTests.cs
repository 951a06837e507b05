/*
 * Drives the pet's listen-and-repeat cycle frame by frame through ListenRig, with samples fed to a
 * fake microphone. The recorder waits in Prepare until it can open the microphone, in Sleep until
 * a voice comes, and in Record until the phrase ends; the player then answers and the recorder
 * returns to Sleep. Tests of the running cycle call Listen first, since it subscribes to the
 * player's events and waits for Sleep. Recorder fields that shape the capture are set before that
 * call. The permission tests work through the fake host and the MicOnOff setting, where 0 is on
 * and 1 is off.
 */
using Engine.Audio;
using Engine.Testing;
using Engine.UI;
using Game.Pet;
using Game.State;

namespace Game.Tests.Pet;

public sealed class ListenTests
{
    /// <summary>
    /// A limit for StepUntil, counted in frames and not a fixed wait: stepping ends as soon as the
    /// condition holds.
    /// </summary>
    private const int Frames10s = 600;

    [Fact]
    public void Loudness_exactly_at_the_threshold_is_silence_and_just_above_it_is_a_voice()
    {
        using var rig = new ListenRig();
        rig.Get<AudioRecorder>().frequency = 48000;
        // No loudness can exceed this threshold, so the recorder stays in Sleep while the level of
        // the steady signal is measured.
        rig.Get<AudioRecorder>().noiseMin = float.MaxValue;
        rig.Listen();
        // A steady level, so every frame's window holds the same samples and the same loudness.
        rig.Microphone.Say(Enumerable.Repeat(0.05f, 48000 * 3).ToArray());
        rig.H.RunFor(0.5f);
        var level = rig.Recorder.currentFrameAverage;
        Assert.True(level > 0f);

        // The threshold now equals the measured loudness to the last bit, which works only because
        // the signal is constant and the average repeats exactly.
        rig.Recorder.noiseMin = level;
        rig.H.RunFor(0.5f);
        Assert.Equal(RecordingState.Sleep, rig.Recorder.State);
        Assert.Equal(level, rig.Recorder.currentFrameAverage);

        // The largest float below the level: the loudness has not changed but now lies above the
        // threshold by the smallest possible step, so one frame is enough to start recording.
        // Together with the check before it, this pins the comparison as strictly greater.
        rig.Recorder.noiseMin = MathF.BitDecrement(level);
        rig.H.Step();
        Assert.Equal(RecordingState.Record, rig.Recorder.State);
    }

    [Fact]
    public void A_short_phrase_and_two_seconds_of_silence_play_back_then_the_pet_listens_again()
    {
        using var rig = new ListenRig();
        rig.Listen();
        rig.H.RunFor(0.5f);
        rig.Microphone.Say(rig.Voice(0.4f));

        rig.H.StepUntil(() => rig.Player.isPlaying, Frames10s, "the playback");
        var phrase = rig.Manager.currentClip!;
        Assert.Equal("audio", phrase.name);
        // 0.2 s before the voice + the voice + the 2 s of silence that ended it - the last second.
        Assert.InRange(phrase.length, 1.5f, 1.7f);
        // Listen subscribes before it starts the cycle, so the list also holds a playback end
        // reported with false, ahead of the first answer.
        Assert.Equal(["stopped", "start"], rig.Events);

        var widest = 0f;
        // The mouth is sampled inside the condition because it changes from frame to frame and is
        // back at 0 once the answer is over.
        rig.H.StepUntil(() => { widest = Math.Max(widest, rig.Player.mouthOpen); return !rig.Player.isPlaying; }, Frames10s, "the end");
        Assert.True(widest > 0.3f, $"mouth opened to {widest}");
        // The end event may come some frames after isPlaying turns false, so it gets its own short
        // wait before the clip and the mouth are checked.
        rig.H.StepUntil(() => rig.Events.Contains("end"), 30, "the end's report");
        Assert.Null(rig.Manager.currentClip);
        Assert.Equal(0f, rig.Player.mouthOpen);
        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Sleep, 30, "listening again");
        Assert.True(rig.Microphone.IsRecording(null));
    }

    [Fact]
    public void A_phrase_begun_while_the_quiet_end_of_the_answer_plays_is_heard_from_its_start_and_stops_the_answer()
    {
        using var rig = new ListenRig();
        rig.Listen();
        rig.Microphone.Say(rig.Voice(0.4f));
        rig.H.StepUntil(() => rig.Player.isPlaying, Frames10s, "the first answer");
        // The answer is 0.2 s of room, the voice, and a second of the silence that ended it: speak in that second.
        var spoke = false;
        // The latch is needed because the answer opens with 0.2 s of room sound, when isSpeaking
        // is still false. Before the voice spoke is false and the condition fails; during it spoke
        // turns true but isSpeaking holds the condition back; the first quiet frame after it
        // passes.
        rig.H.StepUntil(() => (spoke |= rig.Player.isSpeaking) && !rig.Player.isSpeaking, Frames10s, "the quiet end of the answer");
        rig.H.RunFor(0.4f);
        Assert.True(rig.Player.isPlaying);
        rig.Microphone.Say(rig.Voice(0.8f));

        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Record, 30, "the second phrase");
        Assert.False(rig.Player.isPlaying);
        // The last entry is "stopped" and not "end": the new phrase cut the answer short.
        Assert.Equal(["stopped", "start", "stopped"], rig.Events);
        // The clip should come to 0.2 + 0.8 + 1 = 2.0 s, so a phrase that lost more than a tenth
        // of a second of its start would fall below the range checked next.
        rig.H.StepUntil(() => rig.Player.isPlaying, Frames10s, "the second answer");
        // 0.2 s before the voice, all of the voice, and the kept second of silence.
        Assert.InRange(rig.Manager.currentClip!.length, 1.9f, 2.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_answer_starts_so_that_it_is_heard_two_seconds_after_the_voice(bool speaker)
    {
        using var rig = new ListenRig(output: speaker ? new FakeAudioOutput() : null);
        rig.Listen();
        rig.H.RunFor(0.5f);
        rig.Microphone.Say(rig.Voice(0.5f));
        // Pending reaches 0 when the microphone has handed over the whole voice, so the silence is
        // counted from there.
        rig.H.StepUntil(() => rig.Microphone.Pending == 0, Frames10s, "the end of the voice");
        // StepUntil returns the number of frames it stepped, which the frame length turns into
        // seconds.
        var silence = rig.H.StepUntil(() => rig.Player.isPlaying, Frames10s, "the answer") * Harness.FrameSeconds;

        rig.H.World.Enter();
        var latency = rig.H.World.Audio.outputLatency;
        // Only the row with an output has latency. There the player must start that much earlier,
        // so the sum and not the silence alone is held to two seconds.
        Assert.Equal(speaker, latency > 0f);
        // Within a frame of two seconds, as the player hears it.
        Assert.InRange(silence + latency, AudioRecorder.SilenceSeconds - Harness.FrameSeconds, AudioRecorder.SilenceSeconds + Harness.FrameSeconds);
    }

    [Fact]
    public void The_pets_own_line_heard_through_the_speaker_starts_no_phrase()
    {
        using var rig = new ListenRig();
        rig.Listen();
        var voice = rig.Get<CharacterControllSound>().gameObject.AddComponent<AudioSource>();
        rig.Get<CharacterControllSound>().CharAudio = voice;
        // 22050 samples at 22050 Hz make a line of one second, so the 0.8 s of sound said below
        // falls wholly within it.
        voice.clip = AudioClip.Create("line", 22050, 1, 22050);
        voice.Play();
        rig.Microphone.Say(rig.Voice(0.8f));
        rig.H.RunFor(0.8f);
        Assert.Equal(RecordingState.Sleep, rig.Recorder.State);

        // This brings the time to 1.3 s, past the end of the line. The voice that follows must
        // then be heard, which shows that the recorder was only holding back and had not stopped
        // listening.
        rig.H.RunFor(0.5f);
        rig.Microphone.Say(rig.Voice(0.4f));
        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Record, 30, "the player's voice");
    }

    [Fact]
    public void A_stop_from_outside_while_recording_emits_nothing_and_closes_the_microphone()
    {
        using var rig = new ListenRig();
        rig.Listen();
        rig.Microphone.Say(rig.Voice(3f));
        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Record, 60, "the voice");
        // About half of the three-second voice is still to come when the stop is given. The four
        // seconds run after it cover that rest and the two seconds of silence that would otherwise
        // bring an answer.
        rig.H.RunFor(1.5f);
        var mark = rig.Get<ListeningMark>().mark!;
        Assert.True(mark.enabled);

        rig.Manager.ClickButtonStop();
        rig.H.RunFor(4f);

        Assert.False(mark.enabled);
        Assert.DoesNotContain("start", rig.Events);
        Assert.Null(rig.Manager.currentClip);
        Assert.Equal(RecordingState.Stop, rig.Recorder.State);
        Assert.False(rig.Microphone.IsRecording(null));
        Assert.False(ScenexManager.isRecorderStarted);
    }

    [Fact]
    public void A_ui_sound_during_playback_stops_the_cycle_and_releases_the_phrase()
    {
        using var rig = new ListenRig();
        rig.Listen();
        rig.Microphone.Say(rig.Voice(1.5f));
        rig.H.StepUntil(() => rig.Player.isPlaying, Frames10s, "the playback");

        // What the UI sound player does when it interrupts the pet.
        CharacterControllSound.isRecord = false;
        rig.Manager.ClickButtonStop();
        rig.H.RunFor(3f);

        Assert.Equal(["stopped", "start", "stopped"], rig.Events);
        Assert.False(rig.Player.isPlaying);
        Assert.Null(rig.Manager.currentClip);
        Assert.Equal(RecordingState.Stop, rig.Recorder.State);
        Assert.False(rig.Microphone.IsRecording(null));
    }

    [Fact]
    public void A_home_scene_loaded_again_while_listening_listens_again()
    {
        using var rig = new ListenRig();
        rig.Listen();

        // The scene is loaded with the microphone open and no stop given, so static state left by
        // the old scene must not keep the new one from starting. The rig looks its components up
        // at each access, so Manager below is the new scene's.
        rig.H.LoadScene(ListenRig.Scene);
        rig.H.Step();
        rig.Manager.ClickButtonStartAnimator();
        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Sleep, 30, "listening in the new scene");

        Assert.NotNull(PremisijeZaTalkinga.instance);
        Assert.True(rig.Microphone.IsRecording(null));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Without_permission_or_with_the_switch_off_the_microphone_is_never_opened(bool permission, int micOnOff)
    {
        using var rig = new ListenRig(permission, micOnOff);

        rig.Manager.ClickButtonStartAnimator();
        rig.Microphone.Say(rig.Voice(1f));
        rig.H.RunFor(4f);

        // In the first row the setting starts at 0, and the missing permission turns it to 1; in
        // the second it was already 1 and stays so.
        Assert.Equal(1, rig.H.Store.GetInt(PrefKeys.MicOnOff));
        Assert.False(rig.Microphone.IsRecording(null));
        Assert.Equal(RecordingState.Prepare, rig.Recorder.State);
    }

    [Fact]
    public void The_first_start_in_the_tutorial_skips_the_request_and_never_schedules_it_again()
    {
        using var rig = new ListenRig(permission: false, tutorial: true);
        rig.H.RunFor(4f);
        Assert.Equal(0, rig.H.Host.CountOf(PremisijeZaTalkinga.RequestPermissionCall));
        // The key is written although nothing was asked, and it is what the next start goes by.
        Assert.True(rig.H.Store.HasKey(PrefKeys.AskedForPermission));

        rig.H.Restart();
        rig.H.World.Enter();
        // With no tutorial and no permission, this start is like the one in the next test, which
        // does make the request; the difference is the key kept in the store.
        Game.Home.ArrangManager.ISTUTORIAL = false;
        rig.H.LoadScene(ListenRig.Scene);
        rig.H.RunFor(4f);
        Assert.Equal(0, rig.H.Host.CountOf(PremisijeZaTalkinga.RequestPermissionCall));
    }

    [Theory]
    [InlineData("tRuE", 0, true)]
    [InlineData("False", 1, false)]
    public void The_hosts_answer_to_the_request_switches_listening(string answer, int micOnOff, bool held)
    {
        using var rig = new ListenRig(permission: false);
        // The scene makes the request by itself within this time; the test only waits for it.
        rig.H.RunFor(3.5f);
        Assert.Equal(1, rig.H.Host.CountOf(PremisijeZaTalkinga.RequestPermissionCall));

        // The answer arrives as text and its case does not matter: "tRuE" grants the permission
        // and leaves the setting at 0, while "False" sets it to 1.
        rig.H.Host.Answer(nameof(PremisijeZaTalkinga.GivePremissionToRecordAudioFromAS), answer);
        rig.H.Step();

        Assert.Equal(micOnOff, rig.H.Store.GetInt(PrefKeys.MicOnOff));
        Assert.Equal(held, PremisijeZaTalkinga.hasRecPremission);
    }

    [Theory]
    [InlineData("ListenYes", "True")]
    [InlineData("ListenNo", "False")]
    public void The_desktops_question_waits_for_the_tutorial_and_hands_the_answer_to_the_host(string button, string answer)
    {
        using var rig = new ListenRig(permission: false, tutorial: true);
        // The host's message comes during the tutorial and is not lost: the panel stays hidden,
        // then opens one frame after the tutorial ends.
        rig.H.Host.Answer(nameof(ListenQuestion.ShowListenQuestion));
        rig.H.RunFor(1f);
        var panel = rig.H.Find("ListenQuestionPanel");
        Assert.False(panel.activeSelf);

        Game.Home.ArrangManager.ISTUTORIAL = false;
        rig.H.Step();
        Assert.True(panel.activeSelf);
        rig.H.Tap(button);

        Assert.False(panel.activeSelf);
        // Single also fails if the answer was sent twice or not at all.
        Assert.Equal([answer], rig.H.Host.Calls.Single(c => c.Method == ListenQuestion.AnswerCall).Args);
    }

    [Theory]
    [InlineData(true, 1, 0, 0, 0)]
    [InlineData(true, 0, 1, 0, 1)]
    [InlineData(false, 1, 0, 1, 1)]
    public void The_settings_switch_turns_listening_on_only_with_the_permission_and_asks_for_it_otherwise(
        bool permission, int stored, int switchedTo, int requests, int micOnOff)
    {
        using var rig = new ListenRig(permission, stored);
        // Requests are counted from here, so one made while the rig was starting does not add to
        // the result.
        var before = rig.H.Host.CountOf(PremisijeZaTalkinga.RequestPermissionCall);

        rig.Get<PremisijeZaTalkinga>().SwitchMicrophone(switchedTo);
        rig.H.Step();

        Assert.Equal(requests, rig.H.Host.CountOf(PremisijeZaTalkinga.RequestPermissionCall) - before);
        // Without the permission the setting stays at 1 after switching to 0: the switch only
        // asks, and listening is not turned on until the host agrees.
        Assert.Equal(micOnOff, rig.H.Store.GetInt(PrefKeys.MicOnOff));
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(0.5f, false)]
    public void A_microphone_lost_mid_phrase_ends_it_cleanly_and_listening_resumes_when_it_is_back(float heard, bool answered)
    {
        using var rig = new ListenRig();
        rig.Listen();
        rig.Microphone.Say(rig.Voice(3f));
        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Record, 60, "the voice");
        rig.H.RunFor(heard);

        rig.Microphone.Connected = false;
        if (answered)
        {
            rig.H.StepUntil(() => rig.Player.isPlaying, 30, "what was heard");
            // The clip keeps 0.2 s from before the voice and drops the last second: 0.2 + 2 - 1 =
            // 1.2 s, the middle of this range. With 0.5 s heard the same sum is below zero, so
            // that row has no answer.
            Assert.InRange(rig.Manager.currentClip!.length, 1f, 1.4f);
            rig.H.StepUntil(() => rig.Events.Contains("end"), Frames10s, "the playback's end");
        }
        rig.H.RunFor(3f);
        // A phrase cut before it had a second to keep leaves nothing to answer, and the recorder waits for a device itself.
        Assert.False(rig.Player.isPlaying);
        Assert.Equal(RecordingState.Prepare, rig.Recorder.State);

        rig.Microphone.Connected = true;
        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Sleep, 120, "listening again");
        // After an answer the cycle starts anew, finds no device and logs it once; with nothing to
        // answer, the recorder goes back to waiting without a line.
        Assert.Equal(answered ? 1 : 0, rig.H.Log.Lines.Count(l => l == "Microphone was not find"));
    }

    [Fact]
    public void Without_a_microphone_the_recorder_says_so_once_and_waits_in_prepare()
    {
        using var rig = new ListenRig();
        rig.Microphone.Connected = false;

        rig.Manager.ClickButtonStartAnimator();
        rig.H.RunFor(5f);

        // Five seconds without a device give one line, so the message belongs to the start and is
        // not repeated while waiting.
        Assert.Single(rig.H.Log.Lines, l => l == "Microphone was not find");
        Assert.Equal(RecordingState.Prepare, rig.Recorder.State);
        // Waiting for a device counts as started.
        Assert.True(ScenexManager.isRecorderStarted);
    }

    [Fact]
    public void A_full_capture_buffer_while_waiting_for_a_voice_starts_a_fresh_one()
    {
        using var rig = new ListenRig();
        // Set before Listen, because the capture buffer is opened with this length. The five
        // seconds below run past the end of a two-second buffer twice.
        rig.Get<AudioRecorder>().timeForRecording = 2;
        rig.Listen();

        rig.H.RunFor(5f);
        Assert.True(rig.Microphone.IsRecording(null));

        rig.Microphone.Say(rig.Voice(0.5f));
        rig.H.StepUntil(() => rig.Recorder.State == RecordingState.Record, 30, "the voice");
    }

    /// <summary>
    /// Both scales are linear in the bar's value: pitch is 0.5 + 1.5 × value and the window is 256
    /// + 3840 × value, so 0.5 gives 1.25 and 2176.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 256f)]
    [InlineData(0.5f, 1.25f, 2176f)]
    [InlineData(1f, 2f, 4096f)]
    public void The_scroll_bars_set_the_pitch_factor_and_the_window(float value, float pitch, float window)
    {
        using var rig = new ListenRig();
        var bar = rig.H.World.CreateObject("bar").AddComponent<Scrollbar>();
        bar.value = value;

        rig.Manager.UpdateScrollBarPitch(bar);
        rig.Manager.UpdateScrollBarFFT(bar);

        // The results are read back from the mixer, under the parameter names the manager uses to
        // set them.
        Assert.True(rig.Manager.mixerPlayer!.GetFloat(ScenexManager.PitchParameter, out var p));
        Assert.True(rig.Manager.mixerPlayer.GetFloat(ScenexManager.WindowParameter, out var w));
        Assert.Equal(pitch, p, 4);
        Assert.Equal(window, w, 2);
    }
}
