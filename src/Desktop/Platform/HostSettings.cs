namespace Desktop.Platform;

/// <summary>
/// What the desktop host needs to know that the game does not. These are constants compiled into the program;
/// the desktop reads no settings file.
/// </summary>
public sealed record HostSettings
{
    public const string DefaultStorePage = "https://example.com/brumsik";

    /// <summary>The game's store page, opened in the browser when the player accepts the rating prompt.</summary>
    public string StorePage { get; init; } = DefaultStorePage;
}
