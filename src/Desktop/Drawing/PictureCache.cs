using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Render textures of still pictures by key, with the version and size they were drawn at.</summary>
public sealed class PictureCache : IDisposable
{
    private readonly Dictionary<object, (RenderTexture2D Texture, int Version)> pictures = new();

    /// <summary>The texture of a key when it holds that version at that size.</summary>
    public bool TryReady(object key, int version, (int Width, int Height) size, out RenderTexture2D texture)
    {
        if (pictures.TryGetValue(key, out var entry) && entry.Version == version && SizeOf(entry.Texture) == size)
        {
            texture = entry.Texture;
            return true;
        }
        texture = default;
        return false;
    }

    /// <summary>A texture of that size for the key, marked as holding <paramref name="version"/> (the caller draws it).</summary>
    public RenderTexture2D Prepare(object key, int version, (int Width, int Height) size)
    {
        if (pictures.TryGetValue(key, out var entry))
        {
            if (SizeOf(entry.Texture) == size)
            {
                pictures[key] = (entry.Texture, version);
                return entry.Texture;
            }
            Raylib.UnloadRenderTexture(entry.Texture);
        }
        var texture = Raylib.LoadRenderTexture(size.Width, size.Height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        pictures[key] = (texture, version);
        return texture;
    }

    private static (int, int) SizeOf(RenderTexture2D t) => (t.Texture.Width, t.Texture.Height);

    public void Dispose()
    {
        foreach (var (texture, _) in pictures.Values)
        {
            Raylib.UnloadRenderTexture(texture);
        }
        pictures.Clear();
    }
}
