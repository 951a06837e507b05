namespace Engine.Audio;

/// <summary>The ear of the running World: overall volume and pause of everything it hears.</summary>
public static class AudioListener
{
    /// <summary>Overall loudness 0..1 of the current World's mix.</summary>
    public static float volume
    {
        get => World.Current.Audio.volume;
        set => World.Current.Audio.volume = value;
    }

    /// <summary>While true every source of the current World holds its place and the output is silent.</summary>
    public static bool pause
    {
        get => World.Current.Audio.pause;
        set => World.Current.Audio.pause = value;
    }
}
