using System.Reflection;
using Engine;
using Game.Home;
using Game.State;
using Game.Scenes;

namespace Game;

/// <summary>Registers every scene the game has and starts it at its splash screen.</summary>
public static class GameSetup
{
    /// <summary>The splash screen's scene; the game never loads it again by name.</summary>
    public const string SplashScene = "Splash";

    /// <summary>The game's name, on its window and its splash screen.</summary>
    public const string Title = "Brumsik's House";

    /// <summary>The game's version as the info panel shows it: "1.0.0 (390c9a2)", the commit it was built from in brackets.</summary>
    public static string Version { get; } = ShortVersion(
        typeof(GameSetup).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "");

    public static void Install(World world)
    {
        world.Scenes.Register(SplashScene, SplashSceneBuilder.Build);
        world.Scenes.Register(SceneNames.Intro1, IntroSceneBuilder.BuildSunrise);
        world.Scenes.Register(SceneNames.Intro2, IntroSceneBuilder.BuildBalloon);
        world.Scenes.Register(SceneNames.Intro3, IntroSceneBuilder.BuildFirstLaunch);
        world.Scenes.Register(SceneNames.Level, LevelSceneBuilder.Build);
        world.Scenes.Register(SceneNames.Main, MainSceneBuilder.Build);
        world.Scenes.Register(SceneNames.BathRoom, BathRoomBuilder.Build);
        world.Scenes.Register(SceneNames.SinkRoom, SinkRoomBuilder.Build);
        world.Scenes.Register(SceneNames.PetTemp, PetTempBuilder.Build);
        world.Scenes.Register(SceneNames.Promotion, PromotionBuilder.Build);
        world.Scenes.Register(SceneNames.Shop, ShopBuilder.Build);
        world.Scenes.Register(SceneNames.MiniGames, MiniGamesBuilder.Build);
        world.Scenes.Register(SceneNames.SelectSport, SelectSportBuilder.Build);
        world.Scenes.Register(SceneNames.SnakeGame, SnakeSceneBuilder.Build);
        RoomGalleries.Register(world);
        PetGallerySceneBuilder.Register(world);
        world.Scenes.Register("GalleryHud", HudGalleryBuilder.Build);
        world.Scenes.Register("GalleryIcons", IconGalleryBuilder.Build);
        FoodGalleryBuilder.Register(world);
        world.Scenes.Register("GalleryPanels", PanelGalleryBuilder.Build);
        world.Scenes.Register("GalleryHome", s => HomeHudGalleryBuilder.Build(s, settingsOpen: false));
        world.Scenes.Register("GallerySettings", s => HomeHudGalleryBuilder.Build(s, settingsOpen: true));
    }

    private static string ShortVersion(string informational)
    {
        var parts = informational.Split('+', 2);
        return parts.Length == 2 && parts[1].Length >= 7 ? $"{parts[0]} ({parts[1][..7]})" : parts[0];
    }

    /// <summary>
    /// Opens the splash screen, or <paramref name="scene"/> when one is asked for, under the save notice. An overlay
    /// asked for opens over the house, as the game always opens it.
    /// </summary>
    public static void Start(World world, string? scene = null)
    {
        // Every scene's texts, the first one's included, show in the language the player chose.
        TextManager.SetLanguage(world.Store.GetString(PrefKeys.Language, PrefKeys.DefaultLanguage));
        SaveNoticeBuilder.Install(world);
        if (scene is not null && SceneNames.OverHouse.Contains(scene))
        {
            world.Scenes.LoadScene(SceneNames.Main);
            world.Scenes.LoadScene(scene, LoadSceneMode.Additive);
            return;
        }
        world.Scenes.LoadScene(scene ?? SplashScene);
    }
}
