using System.Globalization;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// Where the game's analytics events go on the desktop: one line each, with the local time, in
/// <see cref="FileName"/> in the data folder. Nothing is sent anywhere.
/// </summary>
public sealed class AnalyticsLog(string dataFolder, IClock clock, ILog log)
{
    public const string FileName = "analytics.log";

    public string Path => System.IO.Path.Combine(dataFolder, FileName);

    public void Write(string text)
    {
        var stamp = clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            File.AppendAllText(Path, $"{stamp} {text.ReplaceLineEndings(" ")}\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not write {Path}: {e.Message}");
        }
    }
}
