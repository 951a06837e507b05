using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Render textures of still pictures by key, with the version and size they were drawn at.</summary>
public sealed class PictureCache : IDisposable
{
    private readonly Dictionary<string, (RenderTexture2D Texture, int Version)> pictures = new();

    /// <summary>The texture of a key when it holds that version at that size.</summary>
    public bool TryReady(string key, int version, int width, int height, out RenderTexture2D texture)
    {
        if (pictures.TryGetValue(key, out var entry) && entry.Version == version
            && entry.Texture.Texture.Width == width && entry.Texture.Texture.Height == height)
        {
            texture = entry.Texture;
            return true;
        }
        texture = default;
        return false;
    }

    /// <summary>A texture of that size for the key, marked as holding <paramref name="version"/> (the caller draws it).</summary>
    public RenderTexture2D Prepare(string key, int version, int width, int height)
    {
        if (pictures.TryGetValue(key, out var entry))
        {
            if (entry.Texture.Texture.Width == width && entry.Texture.Texture.Height == height)
            {
                pictures[key] = (entry.Texture, version);
                return entry.Texture;
            }
            Raylib.UnloadRenderTexture(entry.Texture);
        }
        var texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        pictures[key] = (texture, version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pictures.Values)
        {
            Raylib.UnloadRenderTexture(texture);
        }
        pictures.Clear();
    }
}
