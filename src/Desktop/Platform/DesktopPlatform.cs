using System.Diagnostics;
using Engine.Platform;
using Engine.Rendering;

namespace Desktop.Platform;

/// <summary>Files under the data folder, the game's shipped text resources, the browser, and the window's picture.</summary>
public sealed class DesktopPlatform(string dataFolder, ILog log) : IPlatform
{
    /// <summary>Set by the window once it exists; until then there is no screen to capture.</summary>
    public Func<byte[]?>? Capture { get; set; }

    public string PersistentDataPath => dataFolder;

    public (int Width, int Height) ScreenSize => (Screen.DesignWidth, Screen.DesignHeight);

    public string? ReadTextResource(string path) => Game.Home.LanguageFiles.Read(path);

    public byte[]? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (IOException e)
        {
            log.Error($"Could not read {path}: {e.Message}");
            return null;
        }
    }

    public bool WriteFile(string path, byte[] contents)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temporary = path + ".part";
            File.WriteAllBytes(temporary, contents);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    public bool FileExists(string path) => File.Exists(path);

    /// <summary>
    /// Hands an http(s) address to the desktop's opener as one argument, never through a shell,
    /// so no text of the address can become a command.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Info($"Not opening '{url}': only http and https pages are opened.");
            return;
        }
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Info($"Could not open the browser ({opener}): {e.Message}");
        }
    }

    public byte[]? CaptureScreenPng() => Capture?.Invoke();
}
