namespace Engine.Audio;

/// <summary>The World's software mixer (filled in by the audio module).</summary>
public sealed class AudioSystem : IDisposable
{
    internal AudioSystem(World world) => World = world;

    internal World World { get; }

    internal void Advance(float seconds)
    {
    }

    public void Dispose()
    {
    }
}
