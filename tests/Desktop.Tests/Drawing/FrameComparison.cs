namespace Desktop.Tests.Drawing;

/// <summary>
/// Compares frames drawn two ways pixel by pixel: a pixel differs when a channel is further apart than the
/// tolerance, and a frame fails when more than a few pixels differ. The first failing frame is saved with both
/// drawings and a picture of where they differ.
/// </summary>
internal sealed class FrameComparison(string way, int tolerance, int strayPixels, int frames, Func<int, string> during)
{
    private readonly List<string> failures = new();
    private string? saved;
    private (int Frame, int Pixels) most;

    public bool Passed => failures.Count == 0;

    public void Check(int number, byte[] expected, byte[] actual)
    {
        var differ = 0;
        var worst = 0;
        for (var i = 0; i < expected.Length; i += 4)
        {
            var d = Distance(expected, actual, i);
            worst = Math.Max(worst, d);
            if (d > tolerance)
            {
                differ++;
            }
        }
        if (differ > most.Pixels)
        {
            most = (number, differ);
        }
        if (differ <= strayPixels)
        {
            return;
        }
        failures.Add($"frame {number} ({during(number)}): {differ} pixels differ, by up to {worst}");
        saved ??= Save(number, expected, actual);
    }

    /// <summary>How far apart two pixels are: their furthest channel.</summary>
    private static int Distance(byte[] a, byte[] b, int i) =>
        Math.Max(Math.Abs(a[i] - b[i]), Math.Max(Math.Abs(a[i + 1] - b[i + 1]), Math.Abs(a[i + 2] - b[i + 2])));

    public string Report() =>
        $"{way}: {failures.Count} of {frames} frames differ from plain drawing beyond {tolerance} "
        + $"(first: {failures.FirstOrDefault()}; most: {most.Pixels} pixels in frame {most.Frame}, {during(most.Frame)}; "
        + $"plain, kept and their difference saved in {saved})";

    /// <summary>Saves both frames and the difference: red where they differ beyond the tolerance, the plain frame dimmed elsewhere.</summary>
    private string Save(int number, byte[] expected, byte[] actual)
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-drawing-").FullName;
        var diff = new byte[expected.Length];
        for (var i = 0; i < expected.Length; i += 4)
        {
            var far = Distance(expected, actual, i) > tolerance;
            diff[i] = far ? (byte)255 : (byte)(expected[i] / 3);
            diff[i + 1] = far ? (byte)0 : (byte)(expected[i + 1] / 3);
            diff[i + 2] = far ? (byte)0 : (byte)(expected[i + 2] / 3);
            diff[i + 3] = 255;
        }
        PaintedWindow.Save(expected, Path.Combine(folder, $"frame{number}-plain.png"));
        PaintedWindow.Save(actual, Path.Combine(folder, $"frame{number}-kept.png"));
        PaintedWindow.Save(diff, Path.Combine(folder, $"frame{number}-difference.png"));
        return folder;
    }
}
