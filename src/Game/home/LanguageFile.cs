namespace Game.Home;

/// <summary>
/// Reads a language file into a table from text id to text. The file is a list of <c>msgid "…"</c> and
/// <c>msgstr "…"</c> lines; any other line closes the entry above it, so a file ends with a closing line
/// (an empty one) after its last entry. No escapes are read: quotes inside a text stay in it.
/// </summary>
/// <remarks>
/// The odd cases are kept on purpose, since the shipped files were written against them: an entry not closed
/// by a line of its own is lost, and lines after the closing one, up to the next id, make the entry's text
/// anew (the first replaces it, each later one is added after a line break), so a second empty line empties it.
/// </remarks>
public static class LanguageFile
{
    private const string IdStart = "msgid \"";
    private const string TextStart = "msgstr \"";

    /// <summary>Adds the entries of <paramref name="file"/> to <paramref name="table"/>; Windows, Unix and old Mac line ends alike.</summary>
    public static void Parse(string file, Dictionary<string, string> table)
    {
        var id = "";
        var text = "";
        var lastId = "";
        using var lines = new StringReader(file);
        while (lines.ReadLine() is { } line)
        {
            if (line.StartsWith(IdStart, StringComparison.Ordinal))
            {
                id = Quoted(line, IdStart.Length);
                lastId = id;
            }
            else if (line.StartsWith(TextStart, StringComparison.Ordinal))
            {
                text = Quoted(line, TextStart.Length);
            }
            else if (id.Length > 0 && text.Length > 0)
            {
                table[id] = text;
                id = "";
                text = "";
            }
            else
            {
                text = text.Length == 0 ? line : text + "\n" + line;
                table[lastId] = text;
            }
        }
    }

    // The line without its opening and its last character, the closing quote; a line cut short gives nothing.
    private static string Quoted(string line, int start) => line.Length > start ? line[start..^1] : "";
}
