using Engine;
using Engine.Audio;
using Game.Audio;
using Game.Home;

namespace Game.Scenes;

/// <summary>Builds the sound manager and the sound lists into a scene, with the synthesised sounds.</summary>
public static class SoundObjects
{
    /// <summary>The sound manager with its two players and the pet voice's mixer.</summary>
    public static SoundManager AddSoundManager(Scene scene)
    {
        var root = scene.Create("SoundManager");
        var manager = root.AddComponent<SoundManager>();
        manager.UISource = Player(scene, root, "UISource");
        manager.SceneSound = Player(scene, root, "SceneSound");
        manager.ToiletLoop = SoundBank.Current.ToiletLoop;
        var mixer = new AudioMixer("CharMixer");
        mixer.ExposeVolume(SoundManager.MasterVolume, mixer.master);
        manager.CharMixer = mixer;
        return manager;
    }

    /// <summary>The numbered UI and scene sounds that every part of a scene plays through.</summary>
    public static UISounds AddUISounds(Scene scene)
    {
        var sounds = scene.Create("UISounds").AddComponent<UISounds>();
        sounds.soundUI = SoundBank.Current.UI;
        sounds.SceneUI = SoundBank.Current.Scene;
        return sounds;
    }

    private static AudioSource Player(Scene scene, GameObject parent, string name)
    {
        var source = scene.Create(name, parent.transform).AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }
}
