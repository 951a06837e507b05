using System.Diagnostics;
using System.Globalization;
using Desktop.Audio;
using Engine.Testing;
using Game.Home;
using Game.Scenes;

namespace SoundCheck;

/// <summary>
/// Plays UI sounds 0 to 15 through the real sound device, one at a time with silence between them, on a frame loop
/// paced in real time like the game's. Prints one line per sound, "sound", its number and its peak in dBFS, among raylib's own log lines.
/// </summary>
public static class Program
{
    private const string Scene = "SoundCheck";
    private const float Gap = 0.6f;

    // The sound server settles its new stream's latency in its first second; sounds played then may be cut.
    private const float Settle = 2f;

    public static int Main()
    {
        var log = new RecordingLog();
        using var device = RaylibAudioOutput.TryOpen(log);
        if (device is null)
        {
            Console.Error.WriteLine(string.Join(Environment.NewLine, log.Lines));
            return 2;
        }
        using var harness = new Harness(world => world.Scenes.Register(Scene, scene =>
        {
            SoundObjects.AddSoundManager(scene);
            SoundObjects.AddUISounds(scene);
        }), audioOutput: device);
        harness.LoadScene(Scene);
        var pace = new Pace();
        pace.Run(harness, Settle);
        var sounds = UISounds.instance!;
        for (var i = 0; i < sounds.soundUI.Length; i++)
        {
            var clip = sounds.soundUI[i];
            var samples = new float[clip.samples];
            clip.GetData(samples, 0);
            var peak = 20 * Math.Log10(samples.Max(MathF.Abs));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sound {i} {peak:0.00}"));
            sounds.ClickPlay(i);
            pace.Run(harness, clip.length + Gap);
        }
        return 0;
    }

    /// <summary>Steps the World one 60 fps frame at a time, waiting for each frame's moment on the real clock.</summary>
    private sealed class Pace
    {
        private readonly long start = Stopwatch.GetTimestamp();
        private int frames;

        public void Run(Harness harness, float seconds)
        {
            var until = frames + (int)MathF.Ceiling(seconds / Harness.FrameSeconds);
            for (; frames < until; frames++)
            {
                harness.Step();
                var due = TimeSpan.FromSeconds((frames + 1) * Harness.FrameSeconds) - Stopwatch.GetElapsedTime(start);
                if (due > TimeSpan.Zero)
                {
                    Thread.Sleep(due);
                }
            }
        }
    }
}
