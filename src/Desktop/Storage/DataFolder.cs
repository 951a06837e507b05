namespace Desktop.Storage;

/// <summary>Where the game keeps its store and photos.</summary>
public static class DataFolder
{
    public const string Option = "--data-dir";

    /// <summary>Folder name of the game under the user's data folder.</summary>
    public const string GameFolder = "pethouse";

    /// <summary>
    /// <c>--data-dir DIR</c> when given, else <c>$XDG_DATA_HOME/pethouse</c>, else <c>~/.local/share/pethouse</c>;
    /// the folder is created if missing and returned as a full path.
    /// </summary>
    /// <remarks>An empty or relative <c>XDG_DATA_HOME</c> counts as unset, as the XDG rules ask.</remarks>
    /// <exception cref="ArgumentException"><c>--data-dir</c> is the last argument, with no folder after it.</exception>
    public static string Resolve(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var folder = Path.GetFullPath(Choose(args, environment));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Choose(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == Option)
            {
                // A test that mistypes the option must not end up writing into the player's own data.
                return i + 1 < args.Count ? args[i + 1] : throw new ArgumentException($"{Option} needs a folder after it.", nameof(args));
            }
        }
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
