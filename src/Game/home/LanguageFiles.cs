using System.Reflection;

namespace Game.Home;

/// <summary>
/// The language files ship inside the game's assembly as text resources named by their path ("Languages/local_en"),
/// so the program finds them wherever it is run from. The desktop reads its text resources here.
/// </summary>
public static class LanguageFiles
{
    private static readonly Assembly Shipped = typeof(LanguageFiles).Assembly;

    /// <summary>The names of the shipped files, "local_" + each language code.</summary>
    public static IEnumerable<string> Names => Languages.Codes.Select(Languages.Stored);

    /// <summary>The text of the resource at <paramref name="path"/>, or null when the game ships none.</summary>
    public static string? Read(string path)
    {
        using var stream = Shipped.GetManifestResourceStream(path);
        if (stream is null)
        {
            return null;
        }
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
