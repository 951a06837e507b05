namespace Game.Scenes;

/// <summary>The words on the arcade games' panels, in one place.</summary>
public static class ArcadeTexts
{
    public const string Play = "Play";
    public const string Paused = "Paused";
    public const string Resume = "Resume";
    public const string EndRun = "End game";
    public const string Score = "Score";
    public const string GameOver = "Game over";
    public const string Continue = "Continue?";
    public const string NoThanks = "No, thanks";
    public const string Free = "Free";
}
