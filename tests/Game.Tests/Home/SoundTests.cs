/*
 * Exercises the house's sounds end to end: each test builds its own SoundHouse, starts sounds
 * through house.Sounds or house.Manager, steps the harness, and then reads the audio sources, the
 * pet's state or the mixed output. SoundManager.SoundBool is static and true means muted; the
 * recorder flag and the toilet flag are static too, so tests set them after the house exists.
 * Where silence or timing is measured, house.Output is cleared first, so that OutputPeak covers
 * just the stretch under test.
 */
using Engine.Audio;
using Game.Audio;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.Home;

public sealed class SoundTests
{
    /// <summary>
    /// A stored 0 leaves SoundBool false, so sound is heard; a stored 1 sets it to true, so all
    /// three ways of starting a sound must stay quiet.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Sound_plays_exactly_when_the_stored_switch_is_not_muted(int soundOnOff, bool heard)
    {
        using var house = new SoundHouse(soundOnOff);
        Assert.Equal(heard, !SoundManager.SoundBool);
        // The object is built inactive so that its source, clips and flags are in place before
        // SetActive(true) shows it to SoundPlayOnObject.
        var onObject = house.Harness.World.CreateObject("Bubble");
        onObject.SetActive(false);
        // With playOnAwake off the source does not start by itself, so isPlaying below tells what
        // SoundPlayOnObject did.
        onObject.AddComponent<AudioSource>().playOnAwake = false;
        onObject.AddComponent<SoundPlayOnObject>().clips = [SoundBank.Current.UI[9]];

        house.Sounds.ClickPlay(0);
        house.Sounds.PlaySceneSound(3);
        house.Manager.PLaySceneMusicLoop(true);
        onObject.SetActive(true);
        house.Harness.Step(3);

        Assert.Equal(heard, house.Manager.UISource!.isPlaying);
        Assert.Equal(heard, house.Manager.SceneSound!.isPlaying);
        Assert.Equal(heard, onObject.GetComponent<AudioSource>()!.isPlaying);
        // The peak is taken over the whole mix, so it also catches sound that the three isPlaying
        // checks would miss.
        Assert.Equal(heard, house.OutputPeak() > 0.1f);
    }

    [Fact]
    public void Muting_lets_a_sound_already_playing_finish()
    {
        using var house = new SoundHouse();
        house.Sounds.ClickPlay(3);
        house.Harness.Step();
        // Muting comes after clip 3 has started. The refused click on 0 must neither stop the
        // source nor swap its clip, which is why both the clip and isPlaying are checked.
        SoundManager.SoundBool = true;
        house.Sounds.ClickPlay(0);
        house.Harness.Step(10);
        Assert.Same(SoundBank.Current.UI[3], house.Manager.UISource!.clip);
        Assert.True(house.Manager.UISource.isPlaying);
    }

    /// <summary>
    /// The UI sounds are numbered 0 to 15, so 16 is the first number past the end, 100 lies far
    /// outside and -1 lies below the range.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(100)]
    [InlineData(-1)]
    public void A_UI_sound_number_without_a_sound_is_silent_and_leaves_the_pet_listening(int index)
    {
        using var house = new SoundHouse();
        house.Listen("Listen_Iddle");
        house.Output.Clear();

        house.Sounds.ClickPlay(index);
        house.Harness.Step(5);

        // A valid click would stop the recorder in this pose, so an invalid number has to be
        // turned down before the pet is disturbed, not merely fail to play.
        Assert.True(ScenexManager.isRecorderStarted);
        Assert.Equal("Listen_Iddle", house.PetState);
        Assert.False(house.Manager.UISource!.isPlaying);
        Assert.Equal(0f, house.OutputPeak());
    }

    /// <summary>
    /// Scene sounds are numbered 0 to 3, so 4 is the first number past the end.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void A_scene_sound_number_without_a_sound_is_silent_and_leaves_the_pet_listening(int index)
    {
        using var house = new SoundHouse();
        house.Listen("Speak_Iddle");

        house.Sounds.PlaySceneSound(index);
        house.Harness.Step(5);

        Assert.True(ScenexManager.isRecorderStarted);
        Assert.Equal("Speak_Iddle", house.PetState);
        Assert.False(house.Manager.SceneSound!.isPlaying);
    }

    [Theory]
    [InlineData("Listen_Start")]
    [InlineData("Listen_Iddle")]
    [InlineData("Speak_Start")]
    [InlineData("Speak_Iddle")]
    public void A_UI_sound_while_the_pet_listens_or_speaks_stops_the_recorder_and_sends_the_pet_back_to_its_idle(string pose)
    {
        using var house = new SoundHouse();
        house.Listen(pose);

        // No step follows the click, so the recorder must stop and the pet must change state
        // within the ClickPlay call itself, before the next frame.
        house.Sounds.ClickPlay(0);

        Assert.False(ScenexManager.isRecorderStarted);
        Assert.Equal("CheckIddleState", house.PetState);
        Assert.Same(SoundBank.Current.UI[0], house.Manager.UISource!.clip);
        Assert.True(house.Manager.UISource.isPlaying);
    }

    [Fact]
    public void A_scene_sound_while_the_pet_speaks_stops_the_recorder()
    {
        using var house = new SoundHouse();
        house.Listen("Speak_Start");

        // PlaySceneSound has to interrupt the recorder within the call as ClickPlay does; again no
        // frame is stepped before the checks.
        house.Sounds.PlaySceneSound(0);

        Assert.False(ScenexManager.isRecorderStarted);
        Assert.Equal("CheckIddleState", house.PetState);
        Assert.True(house.Manager.SceneSound!.isPlaying);
    }

    [Fact]
    public void A_UI_sound_while_the_recorder_waits_for_speech_in_an_idle_pose_does_not_stop_it()
    {
        using var house = new SoundHouse();
        // The recorder is running here as well, but the pose is neither listening nor speaking,
        // and that alone makes the click leave it on.
        house.Listen("NormalIddle");

        house.Sounds.ClickPlay(0);

        Assert.True(ScenexManager.isRecorderStarted);
        Assert.Equal("NormalIddle", house.PetState);
    }

    [Fact]
    public void A_UI_sound_with_an_overlay_open_stops_the_recorder_whatever_the_pet_does()
    {
        using var house = new SoundHouse();
        house.Listen("NormalIddle");
        // The pose is the same as in the test above, so the open overlay is what makes the click
        // stop the recorder. The pet then lands in JustState, not in CheckIddleState.
        house.Overlay(SoundHouse.Shop);

        house.Sounds.ClickPlay(1);

        Assert.False(ScenexManager.isRecorderStarted);
        Assert.Equal("JustState", house.PetState);
    }

    [Fact]
    public void The_first_sound_manager_outlives_scene_loads_and_the_copy_each_scene_brings_removes_itself()
    {
        using var house = new SoundHouse();
        var first = house.Manager;

        house.Harness.LoadScene(SceneNames.Main);
        // One frame passes before the managers are counted, leaving the newly loaded copy time to
        // go.
        house.Harness.Step();
        Assert.Same(first, SoundManager.Instance);
        Assert.Single(house.Harness.World.FindObjectsOfType<SoundManager>());

        house.Harness.LoadScene(SoundHouse.Snake);
        Assert.Same(first, SoundManager.Instance);
        // Being the same instance is not enough: the surviving manager must still have a working
        // scene source after the second load.
        first.PLaySceneMusic(SoundBank.Current.Scene[2]);
        house.Harness.Step();
        Assert.True(first.SceneSound!.isPlaying);
    }

    [Fact]
    public void A_delayed_UI_sound_starts_after_its_delay()
    {
        using var house = new SoundHouse();
        house.Output.Clear();
        house.Sounds.ClickPlay(3, 0.2f);
        // At 0.18 s the 0.2 s delay is still running: the source already reports isPlaying while
        // the output is exactly 0. At 0.28 s the clip must be audible.
        house.Harness.RunFor(0.18f);
        Assert.True(house.Manager.UISource!.isPlaying);
        Assert.Equal(0f, house.OutputPeak());
        house.Harness.RunFor(0.1f);
        Assert.True(house.OutputPeak() > 0.1f);
    }

    [Fact]
    public void UI_sounds_are_silent_during_a_toilet_visit()
    {
        using var house = new SoundHouse();
        RoomManager.isintoilet = true;
        house.Sounds.ClickPlay(0);
        house.Harness.Step();
        Assert.False(house.Manager.UISource!.isPlaying);
    }

    [Fact]
    public void The_toilet_loop_runs_until_stopped_even_when_sound_was_muted_meanwhile()
    {
        using var house = new SoundHouse();
        house.Manager.PLaySceneMusicLoop(true);
        house.Harness.RunFor(5f);
        Assert.True(house.Manager.SceneSound!.isPlaying);

        // Muting blocks starting the loop, but it must not block the stop call, or the loop would
        // go on playing after the visit.
        SoundManager.SoundBool = true;
        house.Manager.PLaySceneMusicLoop(false);
        house.Harness.Step();
        Assert.False(house.Manager.SceneSound.isPlaying);
    }

    /// <summary>
    /// The cases in order: nothing open gives 0 dB, the shop silences the voice, the bathroom
    /// overlay keeps it at 0 dB, and a toilet visit silences it with no overlay at all.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0f)]
    [InlineData(SoundHouse.Shop, false, AudioMixer.SilentDecibels)]
    [InlineData(SoundHouse.BathRoom, false, 0f)]
    [InlineData(null, true, AudioMixer.SilentDecibels)]
    public void The_pet_voice_is_silent_behind_a_panel_except_in_the_bathroom(string? overlay, bool toilet, float decibels)
    {
        using var house = new SoundHouse();
        if (overlay is not null)
        {
            house.Overlay(overlay);
        }
        RoomManager.isintoilet = toilet;

        house.Manager.CheckCharSound();

        Assert.True(house.Manager.CharMixer!.GetFloat(SoundManager.MasterVolume, out var volume));
        Assert.Equal(decibels, volume);
    }

    [Fact]
    public void The_birthday_room_keeps_the_pet_voice_on_behind_a_panel()
    {
        using var house = new SoundHouse();
        // The toilet flag alone would silence the voice, as the last case above shows, so a result
        // of 0 dB can only come from the active birthday room.
        RoomManager.isintoilet = true;
        LevelManager.instance!.BirthDayRoom!.SetActive(true);

        house.Manager.CheckCharSound();

        house.Manager.CharMixer!.GetFloat(SoundManager.MasterVolume, out var volume);
        Assert.Equal(0f, volume);
    }

    [Fact]
    public void A_UI_sound_checks_the_pet_voice_a_tenth_of_a_second_later()
    {
        using var house = new SoundHouse();
        house.Overlay(SoundHouse.Shop);
        house.Sounds.ClickPlay(5);
        // The two readings fall at 0.05 s and 0.15 s, on either side of the 0.1 s check: the voice
        // is still at 0 dB first and silent afterwards.
        house.Harness.RunFor(0.05f);
        house.Manager.CharMixer!.GetFloat(SoundManager.MasterVolume, out var before);
        house.Harness.RunFor(0.1f);
        house.Manager.CharMixer.GetFloat(SoundManager.MasterVolume, out var after);
        Assert.Equal((0f, AudioMixer.SilentDecibels), (before, after));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void An_object_with_a_single_sound_plays_it_when_shown_after_its_delay(int clipCount, bool plays)
    {
        using var house = new SoundHouse();
        var go = house.Harness.World.CreateObject("Gift");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        var sound = go.AddComponent<SoundPlayOnObject>();
        // The slice starts at scene sound 2: a count of 1 gives just that clip, a count of 2 gives
        // clips 2 and 3, and with two clips nothing may play by itself.
        sound.clips = SoundBank.Current.Scene[2..(2 + clipCount)];
        sound.Timer = 0.5f;
        go.SetActive(true);
        house.Output.Clear();

        // With Timer at 0.5 s, the output must be silent at 0.45 s and, for a single clip, audible
        // at 0.55 s.
        house.Harness.RunFor(0.45f);
        Assert.Equal(0f, house.OutputPeak());
        house.Harness.RunFor(0.1f);
        Assert.Equal(plays, house.OutputPeak() > 0.1f);
    }

    /// <summary>
    /// Yields twenty cases: true with 0 to 15 for the UI sounds and false with 0 to 3 for the scene
    /// sounds. The loop bounds must follow the banks when sounds are added or removed.
    /// </summary>
    public static TheoryData<bool, int> EverySound()
    {
        var data = new TheoryData<bool, int>();
        for (var i = 0; i < 16; i++)
        {
            data.Add(true, i);
        }
        for (var i = 0; i < 4; i++)
        {
            data.Add(false, i);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EverySound))]
    public void Each_sound_reaches_the_output_whole_at_its_own_peak_below_the_limiter(bool ui, int index)
    {
        using var house = new SoundHouse();
        var clip = ui ? house.Sounds.soundUI[index] : house.Sounds.SceneUI[index];
        house.Output.Clear();

        if (ui)
        {
            house.Sounds.ClickPlay(index);
        }
        else
        {
            house.Sounds.PlaySceneSound(index);
        }
        // The extra 0.1 s lets the clip's tail reach the output before it is summed.
        house.Harness.RunFor(clip.length + 0.1f);

        var samples = new float[clip.samples];
        clip.GetData(samples, 0);
        var peak = samples.Max(MathF.Abs);
        // The mix must peak where the clip itself does, to four decimals, so any gain or limiting
        // on the way would show.
        Assert.Equal(peak, house.OutputPeak(), 4);
        Assert.InRange(house.OutputPeak(), 0.1f, 0.8f);
        // The summed magnitude must be twice the clip's, as when one channel is written to both
        // left and right. A clip cut short could keep its peak but would fall short here.
        Assert.Equal(2 * samples.Sum(MathF.Abs), house.Output.Mixed.Sum(MathF.Abs), 1);
    }
}
