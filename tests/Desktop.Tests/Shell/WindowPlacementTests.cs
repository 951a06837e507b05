/*
 * Checks the rectangles, given as x, y, width and height, that WindowPlacement computes for the
 * game window. First sizes and centres a window from the work area and the screen's scale; Choose
 * keeps a remembered rectangle or falls back to such a first window.
 */
using Desktop.Shell;

namespace Desktop.Tests.Shell;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// On full HD, 540x960 fits, so x is (1920 - 540) / 2 = 690. On the laptop, 90% of 736 gives
    /// 662 rows and 9/16 of that 373 columns; y is 32 + (736 - 662) / 2 = 69.
    /// </summary>
    public static TheoryData<string, WindowRect, float, WindowRect> FirstWindows => new()
    {
        // A laptop's 768 rows (less a 32-pixel panel) cannot hold 960: the window takes 90% of what is left.
        { "laptop", new WindowRect(0, 32, 1366, 736), 1f, new WindowRect(496, 69, 373, 662) },
        { "full HD", new WindowRect(0, 0, 1920, 1080), 1f, new WindowRect(690, 60, 540, 960) },
        { "4K at twice the scale", new WindowRect(0, 0, 3840, 2160), 2f, new WindowRect(1380, 120, 1080, 1920) },
        { "4K at scale 1", new WindowRect(0, 0, 3840, 2160), 1f, new WindowRect(1650, 600, 540, 960) },
        { "second monitor to the right", new WindowRect(1920, 0, 1280, 1024), 1f, new WindowRect(2301, 51, 518, 922) },
        { "narrow portrait monitor", new WindowRect(0, 0, 400, 1280), 1f, new WindowRect(20, 320, 360, 640) },
    };

    [Theory]
    [MemberData(nameof(FirstWindows))]
    public void The_first_window_is_portrait_at_the_screens_scale_within_most_of_the_work_area(string screen, WindowRect work, float scale, WindowRect expected)
    {
        var placed = WindowPlacement.First(work, scale);

        Assert.True(expected == placed, $"{screen}: {placed}");
        // The extra pixel allows for rounding up: 90% of 1024 is 921.6, and that window is 922
        // high.
        Assert.True(placed.Height <= work.Height * WindowPlacement.MostOfTheWorkArea + 1, screen);
    }

    /// <summary>
    /// The sliver row shows 1680 - 1630 = 50 of its 540 columns, too few to keep. The window that
    /// is too tall keeps its position and loses only height.
    /// </summary>
    public static TheoryData<string, WindowRect?, WindowRect> Remembered => new()
    {
        { "where it was left", new WindowRect(100, 50, 600, 900), new WindowRect(100, 50, 600, 900) },
        { "taller than the screen now", new WindowRect(100, 50, 600, 1400), new WindowRect(100, 50, 600, 1000) },
        { "on a monitor since unplugged", new WindowRect(2500, 100, 540, 960), new WindowRect(587, 50, 506, 900) },
        { "only a sliver on the screen", new WindowRect(1630, 100, 540, 960), new WindowRect(587, 50, 506, 900) },
        { "never remembered", null, new WindowRect(587, 50, 506, 900) },
        { "nonsense", new WindowRect(0, 0, 0, -5), new WindowRect(587, 50, 506, 900) },
    };

    [Theory]
    [MemberData(nameof(Remembered))]
    public void A_remembered_window_opens_where_it_was_while_it_can_still_be_reached(string what, WindowRect? remembered, WindowRect expected)
    {
        var work = new WindowRect(0, 0, 1680, 1000);

        Assert.True(expected == WindowPlacement.Choose(remembered, work, 1f), what);
    }
}
