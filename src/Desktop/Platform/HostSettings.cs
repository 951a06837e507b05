using Game.Host;

namespace Desktop.Platform;

/// <summary>
/// What the desktop host needs to know that the game does not: the game's store page and the pages the game links
/// to. These are constants compiled into the program (<see cref="Shipped"/>); the desktop reads no settings file. A
/// page left empty has no link in the game.
/// </summary>
public sealed record HostSettings
{
    public const string DefaultStorePage = "https://example.com/brumsik";

    /// <summary>The game's store page, opened when the player accepts the rating prompt and sent with an invitation.</summary>
    public string StorePage { get; init; } = DefaultStorePage;

    public string MoreGamesPage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";
    public string FacebookPage { get; init; } = "";
    public string InstagramPage { get; init; } = "";
    public string PinterestPage { get; init; } = "";
    public string YoutubePage { get; init; } = "";

    /// <summary>The maker's other game, a tile of the mini-game menu.</summary>
    public string OtherGamePage { get; init; } = "";

    /// <summary>The program's own: every page the settings link to lives beside the store page.</summary>
    public static HostSettings Shipped { get; } = new()
    {
        MoreGamesPage = DefaultStorePage + "/games",
        PrivacyPage = DefaultStorePage + "/privacy",
        FacebookPage = DefaultStorePage + "/facebook",
        InstagramPage = DefaultStorePage + "/instagram",
        PinterestPage = DefaultStorePage + "/pinterest",
        YoutubePage = DefaultStorePage + "/youtube",
        OtherGamePage = DefaultStorePage + "-2",
    };

    /// <summary>The settings' pages by the names the game knows them by.</summary>
    public IEnumerable<(string Name, string Address)> Pages =>
    [
        (HostPages.MoreGames, MoreGamesPage), (HostPages.Privacy, PrivacyPage), (HostPages.Facebook, FacebookPage),
        (HostPages.Instagram, InstagramPage), (HostPages.Pinterest, PinterestPage), (HostPages.Youtube, YoutubePage),
        (HostPages.OtherGame, OtherGamePage),
    ];
}
