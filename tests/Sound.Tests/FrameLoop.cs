/*
 * Drives a World from the wall clock for tests that involve real sound devices. Until steps frames
 * till a condition holds or time runs out, For steps them for a set time, and both go through
 * Frame, which shares the time of the last frame between calls.
 */
using System.Diagnostics;
using Desktop.Tests.EndToEnd;
using Engine;

namespace Sound.Tests;

/// <summary>Runs a World in real time, a frame about every 16 ms, for as long as asked and never longer.</summary>
internal sealed class FrameLoop(World world)
{
    private long last = Stopwatch.GetTimestamp();

    public int Until(Func<bool> done, double seconds, string what)
    {
        var deadline = Stopwatch.StartNew();
        var count = 0;
        // The condition is asked before the time limit, so one that came true during the last
        // frame still counts as success.
        while (!done())
        {
            if (deadline.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException($"no {what} after {seconds} s");
            }
            Frame();
            count++;
        }
        return count;
    }

    public void For(double seconds, Action each)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed.TotalSeconds < seconds)
        {
            Frame();
            each();
        }
    }

    private void Frame()
    {
        VirtualScreen.Pause(16);
        var now = Stopwatch.GetTimestamp();
        // The step is the time really elapsed, not a fixed 16 ms, so a late frame does not make
        // the World fall behind the sound. Time spent between two calls goes into the next frame.
        world.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
        last = now;
    }
}
