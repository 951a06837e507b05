using Engine;
using Engine.Audio;
using Engine.Input;
using Game.Home;

namespace Game.Care.Bath;

/// <summary>A prop of the sink room that answers a touch on its own: the tap runs for a moment, the towel swings.</summary>
public sealed class SinkProp : Component
{
    public AudioSource? sound;

    /// <summary>When it was last touched, in game time.</summary>
    public float tappedAt = float.NegativeInfinity;

    public float SinceTap => Time.time - tappedAt;

    protected override void OnPointerUp(PointerEvent e)
    {
        tappedAt = Time.time;
        if (!SoundManager.SoundBool)
        {
            sound?.Play();
        }
    }
}
