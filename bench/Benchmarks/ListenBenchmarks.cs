/*
 * Runs two separate measurements on generated input. The first shifts a synthetic phrase with
 * PitchShift, writes the same clip to a WAV file for sox to shift, and sets a goal on the ratio of
 * the two medians; without sox it stops after the first figure. The second loads a scene put
 * together by Build around a fake microphone, brings its recorder to listening, then times the
 * whole frame and the loudness call by itself, with a goal only on the latter.
 */
using System.Diagnostics;
using Engine;
using Engine.Audio;
using Engine.Platform;
using Engine.Testing;
using Game.Host;
using Game.Pet;
using Game.Scenes;
using Game.State;

namespace Benchmarks;

/// <summary>Listen and repeat: the pitch shift of a phrase against sox on the same clip, and the recorder's cost per frame.</summary>
public static class ListenBenchmarks
{
    private const int Rate = 22050;

    public static void Run(Bench bench)
    {
        PitchShiftAgainstSox(bench);
        ListeningFrame(bench);
    }

    // Both sides get the same clip in the same run, the same warm-up and the median of as many rounds. sox's time
    // includes starting its process and reading and writing the files, so its plain copy of the clip is timed too
    // and the ratio is also given against sox's time without it.
    private static void PitchShiftAgainstSox(Bench bench)
    {
        const int Rounds = 15;
        // Bench raises this to its own minimum of 100 calls, so each sox command is launched over
        // a hundred times unless the 30-second warm-up limit comes first.
        const int Warmup = 3;
        var phrase = Voice(10f);
        var shift = new PitchShift { factor = 1.5f };
        var ours = bench.Measure("listen: pitch shift x1.5 of a 10 s phrase at 22 kHz", () => shift.Prepare(phrase), Rounds, Warmup);

        var folder = Directory.CreateTempSubdirectory("pethouse-bench-");
        try
        {
            var input = Path.Combine(folder.FullName, "in.wav");
            var output = Path.Combine(folder.FullName, "out.wav");
            WriteWav(input, phrase);
            // This plain copy is a trial run: a false result, from a missing program or a failing
            // exit code, ends the comparison before anything is timed.
            if (!RunSox(input, output))
            {
                Console.WriteLine("  sox is not installed (apt-get install sox): no comparison");
                return;
            }
            // 702 cents is a ratio of 1.5.
            var sox = bench.Measure("listen: sox in.wav out.wav pitch 702, same clip", () => RunSox(input, output, "pitch", "702"), Rounds, Warmup);
            var start = bench.Measure("listen: sox in.wav out.wav, its start and file work", () => RunSox(input, output), Rounds, Warmup);
            Console.WriteLine($"  ours / sox = {ours / sox:0.###}; ours / sox's pitch shift alone = {ours / (sox - start):0.###}");
            bench.Goal("pitch shift against sox (ours / sox)", ours / sox, 1, "x");
        }
        finally
        {
            // Runs on the early return as well, so the temporary folder is removed with or without
            // sox.
            folder.Delete(recursive: true);
        }
    }

    private static void ListeningFrame(Bench bench)
    {
        var microphone = new FakeMicrophone();
        using var harness = new Harness(world => world.Scenes.Register("Listen", Build), microphone: microphone);
        // Set before the scene loads, so the permission check finds its answer however early the
        // scene makes it.
        harness.Host.Answers[PremisijeZaTalkinga.HasPermissionCall] = _ => new HostCallback(PremisijeZaTalkinga.HasPermissionCall, "True");
        harness.LoadScene("Listen");
        harness.Step();
        harness.World.Enter();
        ScenexManager.Instance!.ClickButtonStartAnimator();
        harness.Step(10);
        // Sleep with MicOnOff at 0 is what counts as listening here, despite the name. Any other
        // state throws, because the rounds would otherwise time a scene whose recorder is doing
        // something else.
        if (ScenexManager.Instance.recorder!.State != RecordingState.Sleep || harness.Store.GetInt(PrefKeys.MicOnOff) != 0)
        {
            throw new InvalidOperationException("the recorder is not listening");
        }
        var recorder = ScenexManager.Instance.recorder;
        bench.Measure("listen: one frame of the listening scene", () => harness.Step(), rounds: 600, warmup: 600);
        var own = bench.Measure("listen: the recorder's loudness, once", () => recorder.GetCurrentFrameAverage(), rounds: 600, warmup: 600);
        // One per cent of a 60 fps frame.
        bench.Goal("the recorder's loudness per frame", own / 1000, 0.167, "ms");
    }

    private static void Build(Scene scene)
    {
        // Created first because ListenSetup.Build is handed this object.
        var ads = scene.Create(Ads.ObjectName);
        ads.AddComponent<Ads>();
        scene.Create("Pet").AddComponent<CharacterControllSound>();
        ListenSetup.Build(scene, ads, Ui.Canvas(scene, "Hud").transform);
        StandIns.Complete(scene);
    }

    // A voice-like sound: a buzz with harmonics whose pitch glides as speech does, in syllables.
    private static AudioClip Voice(float seconds)
    {
        var n = (int)(seconds * Rate);
        var data = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (double)Rate;
            var f0 = 130 + 30 * Math.Sin(2 * Math.PI * 0.7 * t);
            // The phase is summed sample by sample because f0 glides between 100 and 160 Hz;
            // computing it as f0 times t would bend the pitch away from f0.
            phase += 2 * Math.PI * f0 / Rate;
            // The negative half of a 3 Hz sine is cut to zero, giving a sixth of a second of sound
            // and then a sixth of silence.
            var syllable = Math.Max(0, Math.Sin(2 * Math.PI * 3 * t));
            // The harmonic weights add up to 1, so samples stay within ±0.3.
            data[i] = (float)(0.3 * syllable * (0.6 * Math.Sin(phase) + 0.3 * Math.Sin(2 * phase) + 0.1 * Math.Sin(3 * phase)));
        }
        var clip = AudioClip.Create("phrase", n, 1, Rate);
        clip.SetData(data, 0);
        return clip;
    }

    /// <summary>
    /// Writes 16-bit mono PCM and puts Rate in the header whatever the clip's own rate, so the clip
    /// must be mono at 22,050 Hz.
    /// </summary>
    private static void WriteWav(string path, AudioClip clip)
    {
        var samples = new float[clip.samples];
        clip.GetData(samples, 0);
        using var w = new BinaryWriter(File.Create(path));
        // The tags are byte literals because BinaryWriter would put a length in front of a string
        // and spoil the header.
        w.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus two per sample, so 441,036 for the
        // 220,500 samples of a 10 s phrase.
        w.Write(36 + samples.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples.Length * 2);
        foreach (var s in samples)
        {
            // Clamped before the cast, so a sample beyond ±1 goes to the nearest limit: 1.5 is
            // written as 32767.
            w.Write((short)Math.Clamp(s * 32767f, -32768f, 32767f));
        }
    }

    /// <summary>
    /// With no effect given, sox only copies input to output. Arguments are passed as a list, so
    /// paths with spaces need no quoting.
    /// </summary>
    private static bool RunSox(string input, string output, params string[] effect)
    {
        try
        {
            using var sox = Process.Start(new ProcessStartInfo("sox", [input, output, .. effect]) { UseShellExecute = false })!;
            sox.WaitForExit();
            return sox.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the program can't be started, as when it isn't
            // installed; other exceptions go on to the caller.
            return false;
        }
    }
}
