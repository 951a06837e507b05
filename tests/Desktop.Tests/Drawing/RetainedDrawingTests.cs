using Desktop.Drawing;
using Game.Pet;

namespace Desktop.Tests.Drawing;

/// <summary>
/// The kept frame, repainted only where it changed, against plain drawing of every frame whole: over a scripted
/// minute of the house they must show the same pixels, frame by frame.
/// </summary>
[Collection(nameof(WindowCollection))]
public sealed class RetainedDrawingTests
{
    /// <summary>
    /// Without pictures the kept frame draws the very shapes plain drawing does, only fewer of them; with pictures
    /// (as the game draws) rooms and parts of the pet are supersampled pictures instead of shapes with a fading
    /// edge, which moves edge pixels a little, never a whole region.
    /// </summary>
    public static TheoryData<string, bool, int, int> Ways => new()
    {
        { "kept frame, shapes only", false, 2, 0 },
        { "kept frame and pictures", true, 96, 400 },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_minute_of_the_house_looks_the_same_kept_as_drawn_whole(string way, bool pictures, int tolerance, int strayPixels)
    {
        using var window = new PaintedWindow();
        var plain = new FrameFilm();
        Play(window, DrawingOptions.Plain, (_, frame) => plain.Add(frame));
        Assert.Equal(HouseMinute.Frames, plain.Count);

        var comparison = new FrameComparison(way, tolerance, strayPixels, HouseMinute.Frames, HouseMinute.During);
        using var expected = plain.Frames().GetEnumerator();
        Play(window, new DrawingOptions { Pictures = pictures }, (number, frame) =>
        {
            expected.MoveNext();
            comparison.Check(number, expected.Current, frame);
        });
        Assert.True(comparison.Passed, comparison.Report());
    }

    private static void Play(PaintedWindow window, DrawingOptions options, Action<int, byte[]> seen)
    {
        using var h = HouseMinute.Open();
        using var painter = new RaylibPainter(window.Text, options);
        for (var frame = 0; frame < HouseMinute.Frames; frame++)
        {
            HouseMinute.Play(h, frame);
            seen(frame, PaintedWindow.Draw(painter, h.World));
        }
        h.World.Enter();
        Assert.True(CharacterManager.Issleeping, "the minute ends with the lights out");
    }
}
