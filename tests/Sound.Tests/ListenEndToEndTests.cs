using System.Diagnostics;
using Desktop.Tests.EndToEnd;
using Engine.Audio;
using Game.Pet;
using Game.Scenes;
using Xunit.Abstractions;

namespace Sound.Tests;

/// <summary>
/// The pet hears a real voice through the desktop microphone and answers it: a private sound server stands in for
/// the sound card, espeak-ng speaks into its virtual microphone, and the pet's answer is recorded from its speaker.
/// </summary>
[Collection(RealTimeSound.Name)]
public sealed class ListenEndToEndTests(ITestOutputHelper output, VirtualSound sound)
{
    private const string Phrase = "Hello little friend, do you want to play with me today?";

    [Fact]
    public void The_pet_repeats_a_spoken_phrase_raised_in_pitch_and_as_long()
    {
        var said = Path.Combine(sound.Folder, "said.wav");
        var room = Path.Combine(sound.Folder, "room.wav");
        sound.Run("espeak-ng", "-w", Path.Combine(sound.Folder, "espeak.wav"), Phrase);
        // A normal speaking level at the microphone: peaks at -10 dBFS.
        sound.Run("sox", Path.Combine(sound.Folder, "espeak.wav"), "-r", "22050", "-c", "1", said, "norm", "-10");
        // A quiet room, pink noise around -55 dBFS, heard all along: it also marks where the answer's pre-roll begins.
        sound.Run("sox", "-n", "-r", "22050", "-c", "1", room, "synth", "20", "pinknoise", "vol", "0.005");
        var heard = sound.Record(VirtualSound.MicrophoneSink);
        var answered = sound.Record(VirtualSound.SpeakerSink);
        using var pet = new ListeningPet(sound);
        var (frames, manager, recorder) = (pet.Frames, pet.Manager, pet.Recorder);

        // A quiet room is not a voice.
        sound.Start("paplay", "-d", VirtualSound.MicrophoneSink, room);
        var loudest = 0f;
        frames.For(2.5, () => loudest = Math.Max(loudest, recorder.currentFrameAverage));
        Assert.Equal(RecordingState.Sleep, recorder.State);
        Assert.True(loudest <= recorder.noiseMin, $"the room measured {loudest}");

        var speaking = sound.Start("paplay", "-d", VirtualSound.MicrophoneSink, said);
        var loudestVoice = 0f;
        frames.Until(() => { loudestVoice = Math.Max(loudestVoice, recorder.currentFrameAverage); return manager.player!.isPlaying; }, 20, "the answer");
        frames.Until(() => !manager.player!.isPlaying, 20, "the end of the answer");
        frames.For(1.0, () => { });
        speaking.WaitForExit(5000);

        var input = heard.Finish();
        var reply = answered.Finish();
        var offset = Stopwatch.GetElapsedTime(heard.Started, answered.Started).TotalSeconds;
        var (inStart, inEnd) = Speech.Voiced(input);
        var (outStart, outEnd) = Speech.Voiced(reply);
        var delay = Speech.FirstSound(reply, 0) + offset - inEnd;
        var duration = (outEnd - outStart) / (inEnd - inStart);
        var ratio = PitchRatio(input, (inStart, inEnd), reply, (outStart, outEnd));
        var report = $"voice {inStart:0.00}-{inEnd:0.00} s, answer {outStart + offset:0.00}-{outEnd + offset:0.00} s, "
            + $"delay {delay:0.000} s, duration x{duration:0.000}, pitch x{ratio:0.000}, loudness: room {loudest:0.000}, voice {loudestVoice:0.00}";
        output.WriteLine(report);
        Assert.True(Math.Abs(ratio / ListenSetup.DefaultPitch - 1) <= 0.05, report);
        Assert.True(Math.Abs(duration - 1) <= 0.10, report);
        Assert.True(delay is > 0 and <= 2.1, report);
    }

    // How much higher the answer sounds: the shift raises every harmonic by the same ratio, so the answer's long-term
    // spectrum is the voice's stretched along the frequency axis. The ratio is the stretch that matches them best.
    private static double PitchRatio(float[] voice, (double Start, double End) voiced, float[] answer, (double Start, double End) answered)
    {
        var a = LogSpectrum(voice, voiced);
        var b = LogSpectrum(answer, answered);
        var binHz = VirtualSound.Rate / (double)Fft;
        var best = (Ratio: 0.0, Score: double.MinValue);
        for (var ratio = 1.0; ratio <= 2.2; ratio += 0.002)
        {
            // Compare over the answer's 150 Hz to 5 kHz: the harmonics of both voices, above the hum and below the rate.
            var pairs = new List<(double X, double Y)>();
            for (var k = (int)(150 / binHz); k < (int)(5000 / binHz); k++)
            {
                var from = k / ratio;
                var i = (int)from;
                pairs.Add((b[k], a[i] + (a[i + 1] - a[i]) * (from - i)));
            }
            var score = Correlation(pairs);
            if (score > best.Score)
            {
                best = (ratio, score);
            }
        }
        return best.Ratio;
    }

    private const int Fft = 4096;

    private static double[] LogSpectrum(float[] s, (double Start, double End) span)
    {
        var spectrum = new MagnitudeSpectrum(Fft);
        var sum = new double[Fft / 2 + 1];
        var frame = new float[Fft];
        var magnitudes = new float[Fft / 2 + 1];
        for (var at = (int)(span.Start * VirtualSound.Rate); at + Fft <= (int)(span.End * VirtualSound.Rate); at += Fft / 4)
        {
            for (var i = 0; i < Fft; i++)
            {
                frame[i] = s[at + i] * (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Fft));
            }
            spectrum.Of(frame, magnitudes);
            for (var k = 0; k < sum.Length; k++)
            {
                sum[k] += magnitudes[k];
            }
        }
        return sum.Select(v => Math.Log(v + 1e-9)).ToArray();
    }

    private static double Correlation(List<(double X, double Y)> pairs)
    {
        var mx = pairs.Average(p => p.X);
        var my = pairs.Average(p => p.Y);
        var cov = pairs.Sum(p => (p.X - mx) * (p.Y - my));
        var vx = pairs.Sum(p => (p.X - mx) * (p.X - mx));
        var vy = pairs.Sum(p => (p.Y - my) * (p.Y - my));
        return cov / Math.Sqrt(vx * vy);
    }
}
