using Engine;

namespace Game.Host;

/// <summary>
/// The addresses of the web pages the game links to (from the settings: the maker's other games, the privacy policy
/// and four social pages; from the mini-game menu: the maker's other game), as the host names them with <c>SetPage</c> callbacks at start: "Facebook https://…". The game keeps
/// none of its own, so a page the host does not name, or names with no address, has no link.
/// </summary>
public static class HostPages
{
    public const string MoreGames = "MoreGames";
    public const string Privacy = "Privacy";
    public const string Facebook = "Facebook";
    public const string Instagram = "Instagram";
    public const string Pinterest = "Pinterest";
    public const string Youtube = "Youtube";
    public const string OtherGame = "OtherGame";

    private sealed class ClassState
    {
        public readonly Dictionary<string, string> addresses = new(StringComparer.Ordinal);
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The address of page <paramref name="name"/>, or "" when the host gave none.</summary>
    public static string Address(string name) => State.addresses.GetValueOrDefault(name, "");

    /// <summary>Takes "name address" (an address has no spaces); a name alone clears the page.</summary>
    public static void Set(string nameAndAddress)
    {
        var parts = nameAndAddress.Trim().Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length == 0)
        {
            return;
        }
        State.addresses[parts[0]] = parts.Length > 1 ? parts[1] : "";
    }
}
