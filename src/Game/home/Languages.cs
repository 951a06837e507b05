namespace Game.Home;

/// <summary>The text languages the game ships, in the order of the settings' language buttons.</summary>
public static class Languages
{
    /// <summary>Two-letter codes: "en", "fr", "de", "it", "es", "pt", "id", "tr", "vi".</summary>
    public static readonly IReadOnlyList<string> Codes = ["en", "fr", "de", "it", "es", "pt", "id", "tr", "vi"];

    /// <summary>The button index of <paramref name="code"/>, or -1 for a language the game does not ship.</summary>
    public static int Index(string code)
    {
        for (var i = 0; i < Codes.Count; i++)
        {
            if (Codes[i] == code)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The stored form of a language, which is also its text file's name: "local_" + code.</summary>
    public static string Stored(string code) => "local_" + code;
}
