using Engine.Audio;
using Engine.Testing;

namespace Engine.Tests.Audio;

/// <summary>Clips and speakers the audio tests are built from.</summary>
internal static class Sounds
{
    /// <summary>A mono clip holding the same value throughout, so a mix's level can be read off any sample.</summary>
    public static AudioClip Level(float value, float seconds = 1f, int rate = 48000)
    {
        var clip = AudioClip.Create("level", (int)(seconds * rate), 1, rate);
        clip.SetData(Enumerable.Repeat(value, clip.samples).ToArray(), 0);
        return clip;
    }

    public static AudioClip Sine(float hertz, float amplitude, float seconds = 1f, int rate = 48000)
    {
        var clip = AudioClip.Create("sine", (int)(seconds * rate), 1, rate);
        var data = new float[clip.samples];
        for (var i = 0; i < data.Length; i++)
        {
            data[i] = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / rate);
        }
        clip.SetData(data, 0);
        return clip;
    }

    /// <summary>An object with a source holding <paramref name="clip"/>, not yet playing.</summary>
    public static AudioSource Speaker(Harness harness, AudioClip clip, AudioMixerGroup? group = null)
    {
        var source = harness.World.CreateObject("speaker").AddComponent<AudioSource>();
        source.clip = clip;
        source.outputAudioMixerGroup = group;
        return source;
    }

    public static float Peak(IEnumerable<float> samples) => samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The last frame's worth of what a fake device was given.</summary>
    public static IEnumerable<float> LastBlock(FakeAudioOutput output) => output.Mixed.Skip(output.Mixed.Count - output.BlockFrames * 2);
}
