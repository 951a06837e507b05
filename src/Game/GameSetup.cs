using Engine;
using Game.Scenes;

namespace Game;

/// <summary>Registers every scene the game has and starts it at its splash screen.</summary>
public static class GameSetup
{
    /// <summary>The splash screen's scene; the game never loads it again by name.</summary>
    public const string SplashScene = "Splash";

    /// <summary>The home scene: the house, the pet and the HUD.</summary>
    public const string MainScene = "Main";

    /// <summary>The game's name, on its window and its splash screen.</summary>
    public const string Title = "Brumsik's House";

    public static void Install(World world)
    {
        world.Scenes.Register(SplashScene, SplashSceneBuilder.Build);
    }

    public static void Start(World world) => world.Scenes.LoadScene(SplashScene);
}
