namespace Game.Scenes;

/// <summary>Every word the snake game shows, in one place.</summary>
public static class SnakeTexts
{
    public const string Title = "Zig-Zag Island";
    public const string Play = "Play";
    public const string Hint = "Tap to turn!";
    public const string Oops = "Oops!";
    public const string Continue = "Continue  20";
    public const string WatchClip = "Watch a clip";
    public const string NoThanks = "No thanks";
    public const string Paused = "Paused";
    public const string Resume = "Resume";
    public const string EndRun = "End run";
    public const string Gems = "Gems";
}
