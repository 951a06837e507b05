using System.Diagnostics;
using Desktop.Tests.EndToEnd;
using Game.Pet;
using Xunit.Abstractions;

namespace Sound.Tests;

/// <summary>The microphone goes away while the pet listens to a phrase and comes back: the phrase ends, listening goes on.</summary>
[Collection(RealTimeSound.Name)]
public sealed class MicrophoneReplugTests(ITestOutputHelper output, VirtualSound sound)
{
    [Fact]
    public void A_microphone_unplugged_mid_phrase_ends_the_phrase_and_listening_resumes_when_it_is_back()
    {
        var said = Path.Combine(sound.Folder, "replug.wav");
        sound.Run("espeak-ng", "-w", Path.Combine(sound.Folder, "replug-espeak.wav"), "Hello little friend, are you listening to me now?");
        sound.Run("sox", Path.Combine(sound.Folder, "replug-espeak.wav"), "-r", "22050", "-c", "1", said, "norm", "-10");
        // Read all along, so the virtual microphone delivers steadily instead of in the chunks of a sink nobody reads.
        var heard = sound.Record(VirtualSound.MicrophoneSink);
        using var pet = new ListeningPet(sound);
        var (frames, recorder) = (pet.Frames, pet.Recorder);
        var phrases = 0;
        recorder.OnRecordingEnd.AddListener(_ => phrases++);

        sound.Start("paplay", "-d", VirtualSound.MicrophoneSink, said);
        frames.Until(() => recorder.State == RecordingState.Record, 10, "the phrase to start");
        frames.For(2, () => { });
        sound.UnplugMicrophone();
        // What was heard of the phrase is the phrase: it ends at once, not after the silence a phrase ends with, and
        // the pet does not go on listening to wherever the sound server moved the capture.
        var unplugged = Stopwatch.StartNew();
        frames.Until(() => phrases == 1, 10, "the phrase to end");
        output.WriteLine($"the phrase ended {unplugged.Elapsed.TotalSeconds:0.00} s after the microphone went");
        Assert.True(unplugged.Elapsed.TotalSeconds < AudioRecorder.SilenceSeconds, $"{unplugged.Elapsed.TotalSeconds:0.00} s");
        frames.For(3, () => { });

        sound.PlugMicrophone();
        frames.Until(() => pet.MicrophoneOpen && recorder.State == RecordingState.Sleep && !pet.Manager.player!.isPlaying, 15, "listening again");
        // The first delivery of a fresh capture is late; the next phrase is spoken into a microphone that hears.
        frames.For(2.5, () => { });
        sound.Start("paplay", "-d", VirtualSound.MicrophoneSink, said);
        frames.Until(() => phrases == 2, 20, "the next phrase");
        heard.Finish();
        output.WriteLine(string.Join('\n', pet.Log.Lines));
        Assert.DoesNotContain(pet.Log.Lines, l => l.Contains(" failed: ", StringComparison.Ordinal));
    }
}
