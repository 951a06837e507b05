using Engine.Platform;
using Engine.Rendering;

namespace Engine.Testing;

/// <summary>Files in memory, resources from a dictionary, and a record of the pages opened.</summary>
public sealed class FakePlatform : IPlatform
{
    public Dictionary<string, string> Resources { get; } = new();
    public Dictionary<string, byte[]> Files { get; } = new();
    public List<string> OpenedUrls { get; } = new();

    /// <summary>A function that reads shipped resources from disk for the game's behaviour tests, when set.</summary>
    public Func<string, string?>? ResourceFallback { get; set; }

    public string PersistentDataPath { get; set; } = "/data";
    public (int Width, int Height) ScreenSize { get; set; } = (Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>What <see cref="CaptureScreenPng"/> returns; a headless World has no screen.</summary>
    public byte[]? Screenshot { get; set; }

    public string? ReadTextResource(string path) =>
        Resources.TryGetValue(path, out var text) ? text : ResourceFallback?.Invoke(path);

    public byte[]? ReadFile(string path) => Files.GetValueOrDefault(path);

    public bool WriteFile(string path, byte[] contents)
    {
        Files[path] = contents;
        return true;
    }

    public bool FileExists(string path) => Files.ContainsKey(path);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public byte[]? CaptureScreenPng() => Screenshot;
}
