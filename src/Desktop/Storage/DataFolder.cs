namespace Desktop.Storage;

/// <summary>Where the game keeps its store and photos.</summary>
public static class DataFolder
{
    public const string Option = "--data-dir";

    /// <summary>Folder name of the game under the user's data folder.</summary>
    public const string GameFolder = "pethouse";

    /// <summary>
    /// The folder given with <c>--data-dir</c>, else <c>$XDG_DATA_HOME/pethouse</c>, else <c>~/.local/share/pethouse</c>;
    /// the folder is created if missing and returned as a full path.
    /// </summary>
    /// <remarks>An empty or relative <c>XDG_DATA_HOME</c> counts as unset, as the XDG rules ask.</remarks>
    public static string Resolve(string? given, Func<string, string?> environment)
    {
        var folder = Path.GetFullPath(given ?? Default(environment));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Default(Func<string, string?> environment)
    {
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, GameFolder);
        }
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        return Path.Combine(home, ".local", "share", GameFolder);
    }
}
