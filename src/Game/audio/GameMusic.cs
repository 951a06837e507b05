using Engine;
using Engine.Audio;

namespace Game.Audio;

/// <summary>The games' music, each tune played into its loop the first time a game asks for it in a run (about 45 ms for the snake's), then kept.</summary>
public sealed class GameMusic
{
    private readonly Dictionary<string, AudioClip> loops = [];

    public static GameMusic Current => World.Current.Shared<GameMusic>();

    public AudioClip Of(Tune tune)
    {
        if (!loops.TryGetValue(tune.Name, out var loop))
        {
            loop = MusicRecipes.Loop(tune);
            loops[tune.Name] = loop;
        }
        return loop;
    }
}
