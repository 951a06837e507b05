using Engine;
using Engine.Audio;

namespace Game.Home;

/// <summary>
/// Plays a sound when its object is shown, or when one of its object's animation events asks for one
/// (<see cref="PlaySound"/>, <see cref="PlaySoundDirect"/>).
/// </summary>
public sealed class SoundPlayOnObject : Component
{
    /// <summary>The player; the object's own when not set.</summary>
    public AudioSource? SrcAudio;

    public AudioClip[] clips = [];

    /// <summary>Seconds between the ask and the sound, for <see cref="PlaySound"/>.</summary>
    public float Timer;

    protected override void OnEnable()
    {
        SrcAudio ??= GetComponent<AudioSource>();
        // An object with a single sound is one that sounds as it appears; with several, its animation picks them.
        if (clips.Length == 1)
        {
            PlaySound(0);
        }
    }

    /// <summary>Plays clip <paramref name="i"/> after <see cref="Timer"/> seconds, unless muted.</summary>
    public void PlaySound(int i) => PlaySoundDirect(i, Timer);

    /// <summary>Plays clip <paramref name="i"/> after <paramref name="x"/> seconds, unless muted; a number without a clip does nothing.</summary>
    public void PlaySoundDirect(int i, float x)
    {
        if (SoundManager.SoundBool || SrcAudio is null || i < 0 || i >= clips.Length)
        {
            return;
        }
        SrcAudio.clip = clips[i];
        SrcAudio.PlayDelayed(x);
    }
}
