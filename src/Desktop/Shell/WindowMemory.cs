using System.Globalization;

namespace Desktop.Shell;

/// <summary>
/// The window's place and size between runs, one line in the data folder ("x y width height"). A file that
/// cannot be read or makes no sense is as if there were none: the window then opens where a new one would.
/// </summary>
public sealed class WindowMemory(string folder)
{
    public const string FileName = "window.txt";

    private string Path => System.IO.Path.Combine(folder, FileName);

    public WindowRect? Load()
    {
        try
        {
            var parts = File.ReadAllText(Path).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var numbers = new int[parts.Length];
            for (var i = 0; i < parts.Length; i++)
            {
                if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                {
                    return null;
                }
            }
            return numbers.Length == 4 ? new WindowRect(numbers[0], numbers[1], numbers[2], numbers[3]) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes beside the file and then over it, so a run stopped mid-write leaves the old place.</summary>
    public void Save(WindowRect r)
    {
        var temporary = Path + ".new";
        File.WriteAllText(temporary, string.Create(CultureInfo.InvariantCulture, $"{r.X} {r.Y} {r.Width} {r.Height}\n"));
        File.Move(temporary, Path, overwrite: true);
    }
}
