using Engine;
using Game.Host;

namespace Game.Scenes;

/// <summary>
/// What a mini-game scene that replaces the house brings along: the sound manager (its copy steps aside for the
/// one kept since the first scene), the sound lists and the host bridge.
/// </summary>
public static class MinigameBasics
{
    public static void Add(Scene scene)
    {
        SoundObjects.AddSoundManager(scene);
        SoundObjects.AddUISounds(scene);
        scene.Create(Ads.ObjectName).AddComponent<Ads>();
    }
}
