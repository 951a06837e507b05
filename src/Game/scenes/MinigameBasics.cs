using Engine;
using Game.Host;

namespace Game.Scenes;

/// <summary>
/// What a mini-game scene brings along for when it replaces the house: the sound manager (its copy steps aside for
/// the one kept since the first scene), the sound lists (a copy steps aside for those of a house under the scene)
/// and the host bridge, unless a house under it has one: the host's answers go to one bridge.
/// </summary>
public static class MinigameBasics
{
    public static void Add(Scene scene)
    {
        SoundObjects.AddSoundManager(scene);
        SoundObjects.AddUISounds(scene);
        if (Ads.instance is null)
        {
            scene.Create(Ads.ObjectName).AddComponent<Ads>();
        }
    }
}
