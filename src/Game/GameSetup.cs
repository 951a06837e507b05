using Engine;
using Game.Scenes;

namespace Game;

/// <summary>Registers every scene the game has and starts it at its splash screen.</summary>
public static class GameSetup
{
    /// <summary>The splash screen's scene; the game never loads it again by name.</summary>
    public const string SplashScene = "Splash";

    /// <summary>The game's name, on its window and its splash screen.</summary>
    public const string Title = "Brumsik's House";

    public static void Install(World world)
    {
        world.Scenes.Register(SplashScene, SplashSceneBuilder.Build);
        world.Scenes.Register("GalleryHud", HudGalleryBuilder.Build);
        world.Scenes.Register("GalleryIcons", IconGalleryBuilder.Build);
        world.Scenes.Register("GalleryPanels", PanelGalleryBuilder.Build);
        world.Scenes.Register("GalleryHome", s => HomeHudGalleryBuilder.Build(s, settingsOpen: false));
        world.Scenes.Register("GallerySettings", s => HomeHudGalleryBuilder.Build(s, settingsOpen: true));
    }

    /// <summary>Opens the splash screen, or <paramref name="scene"/> when one is asked for.</summary>
    public static void Start(World world, string? scene = null) => world.Scenes.LoadScene(scene ?? SplashScene);
}
