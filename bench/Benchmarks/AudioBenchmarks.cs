using Engine.Audio;
using Engine.Testing;

namespace Benchmarks;

/// <summary>The software mixer's cost per frame.</summary>
public static class AudioBenchmarks
{
    private const int Rate = 48000;
    private const int FrameBlock = Rate / 60;

    public static void Run(Bench bench)
    {
        var output = new DiscardingOutput();
        using var harness = new Harness(audioOutput: output);
        var mixer = new AudioMixer("bench");
        var group = mixer.CreateGroup("effects");
        for (var i = 0; i < 16; i++)
        {
            // 44.1 kHz clips at assorted pitches, half of them through a group, so every voice is resampled.
            var source = harness.World.CreateObject($"source {i}").AddComponent<AudioSource>();
            source.clip = Tone(220f + 55f * i);
            source.loop = true;
            source.pitch = 0.75f + 0.1f * i;
            source.outputAudioMixerGroup = i % 2 == 0 ? group : null;
            source.Play();
        }
        harness.Step();

        // A long warm-up lets the JIT's optimising tier take over the mixing loops before they are timed.
        var median = bench.Measure("audio: mix 16 sources, one 60 fps frame at 48 kHz", () => harness.Step(), rounds: 300, warmup: 1000);
        bench.Goal("mixing 16 sources per frame", median / 1000, 0.5, "ms");
    }

    private static AudioClip Tone(float hertz)
    {
        var clip = AudioClip.Create("tone", 44100 * 2, 1, 44100);
        var data = new float[clip.samples];
        for (var i = 0; i < data.Length; i++)
        {
            data[i] = 0.2f * MathF.Sin(2 * MathF.PI * hertz * i / 44100);
        }
        clip.SetData(data, 0);
        return clip;
    }

    /// <summary>A device that takes one frame's block per frame and throws it away, so only mixing is timed.</summary>
    private sealed class DiscardingOutput : IAudioOutput
    {
        private bool wrote;

        public int SampleRate => Rate;

        public int FramesWanted
        {
            get
            {
                if (wrote)
                {
                    wrote = false;
                    return 0;
                }
                return FrameBlock;
            }
        }

        public void Write(ReadOnlySpan<float> stereo) => wrote = true;
    }
}
