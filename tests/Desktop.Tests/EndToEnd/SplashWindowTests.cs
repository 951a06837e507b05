using System.Diagnostics;

namespace Desktop.Tests.EndToEnd;

/// <summary>Starts the real program in a real window on a virtual screen and plays it as a person would.</summary>
public sealed class SplashWindowTests
{
    private static string ProgramPath()
    {
        // tests/Desktop.Tests/bin/<configuration>/net10.0 -> src/Desktop/bin/<configuration>/net10.0
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd('/'));
        var configuration = here.Parent!.Name;
        var root = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        return Path.Combine(root, "src", "Desktop", "bin", configuration, "net10.0", "pethouse.dll");
    }

    [Fact]
    public void The_game_opens_its_splash_plays_the_intro_into_the_house_and_closes_cleanly()
    {
        using var screen = new VirtualScreen(540, 960);
        var data = Directory.CreateTempSubdirectory("pethouse-e2e-");
        using var game = screen.Start("dotnet", ProgramPath(), "--data-dir", data.FullName);
        var started = Stopwatch.StartNew();
        try
        {
            long? window = null;
            while (window is null && started.Elapsed < TimeSpan.FromSeconds(30) && !game.HasExited)
            {
                VirtualScreen.Pause(100);
                window = screen.FindWindow("Brumsik");
            }
            if (window is null)
            {
                game.Kill();
                Assert.Fail("the game window never appeared: " + game.StandardError.ReadToEnd());
            }

            // The continue button sits in the lower part of the screen; before it shows, that spot is the green hill.
            var shot = Path.Combine(data.FullName, "screen.png");
            var sawButton = false;
            while (!sawButton && started.Elapsed < TimeSpan.FromSeconds(40))
            {
                VirtualScreen.Pause(250);
                var (r, g, b) = VirtualScreen.Pixel(screen, screen.Capture(shot), 140, 818);
                sawButton = r > 200 && g < 170 && b < 150;
            }
            Assert.True(sawButton, "the continue button never appeared");
            Assert.True(VirtualScreen.UniqueColours(screen, shot) > 200, "the window looks blank");

            // Continue: the intro plays and hands over to the house, whose wooden floor fills the lower right.
            screen.Run("xdotool", "mousemove", "270", "797", "mousedown", "1");
            VirtualScreen.Pause(80);
            screen.Run("xdotool", "mouseup", "1");
            var inHouse = false;
            while (!inHouse && started.Elapsed < TimeSpan.FromSeconds(70))
            {
                VirtualScreen.Pause(500);
                var (r, g, b) = VirtualScreen.Pixel(screen, screen.Capture(shot), 500, 700);
                inHouse = r > 200 && g is > 150 and < 200 && b is > 100 and < 160;
            }
            Assert.True(inHouse, "the house never appeared after the intro");

            X11.RequestClose(screen.Display, window!.Value);
            if (!game.WaitForExit(20_000))
            {
                game.Kill();
                Assert.Fail("the game did not close: " + game.StandardError.ReadToEnd() + game.StandardOutput.ReadToEnd());
            }
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }
            data.Delete(recursive: true);
        }
    }
}
