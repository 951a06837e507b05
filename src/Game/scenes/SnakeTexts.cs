namespace Game.Scenes;

/// <summary>The text ids of the snake game's own words; the template's panels bring theirs.</summary>
public static class SnakeTexts
{
    public const string Title = "snake_title";
    public const string Hint = "snake_hint";
}
