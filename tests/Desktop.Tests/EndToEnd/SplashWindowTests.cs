namespace Desktop.Tests.EndToEnd;

/// <summary>Starts the real program in a real window on a virtual screen and plays it as a person would.</summary>
public sealed class SplashWindowTests
{
    [Fact]
    public void The_game_opens_its_splash_plays_the_intro_into_the_house_and_closes_cleanly()
    {
        using var screen = new VirtualScreen(540, 960);
        var data = Directory.CreateTempSubdirectory("pethouse-e2e-");
        try
        {
            using var game = WindowedGame.Start(screen, data.FullName);
            game.WaitFor("continue button", 40, GameScreens.Continue);
            Assert.True(VirtualScreen.UniqueColours(screen, game.Shot) > 200, "the window looks blank");

            // Continue: the intro plays and hands over to the house, whose wooden floor fills the lower right.
            game.Tap(GameScreens.ContinueButton);
            game.WaitFor("house after the intro", 40, GameScreens.LivingFloor);

            game.Close();
            game.WaitForExit("on closing its window", 20);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
