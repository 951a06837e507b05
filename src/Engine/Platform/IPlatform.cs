namespace Engine.Platform;

/// <summary>The operating system's services the game uses, besides the clock, store, audio and host.</summary>
public interface IPlatform
{
    /// <summary>Text of a resource shipped with the game, by relative path ("Languages/local_en"), or null when missing.</summary>
    string? ReadTextResource(string path);

    /// <summary>The folder that holds the game's own files (the store and photos).</summary>
    string PersistentDataPath { get; }

    byte[]? ReadFile(string path);

    /// <summary>Writes a whole file, creating its folder; false when it could not be written.</summary>
    bool WriteFile(string path, byte[] contents);

    bool FileExists(string path);

    /// <summary>Opens an address in the system browser, without a shell.</summary>
    void OpenUrl(string url);

    /// <summary>The current frame as a PNG of the game's screen, or null when there is no screen.</summary>
    byte[]? CaptureScreenPng();

    /// <summary>Screen size in pixels of the game's own area (without letterbox bars).</summary>
    (int Width, int Height) ScreenSize { get; }
}
