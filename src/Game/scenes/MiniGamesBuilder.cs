using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Minigames;
using Game.Minigames;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// The mini-game menu, over the house or alone after a game: a tile per arcade game, the sports and the maker's other
/// game, with the coins, the shop, the sleep panel and the loading overlay.
/// </summary>
public static class MiniGamesBuilder
{
    private const float TileWidth = 150f;
    private const float TileHeight = 190f;
    private const float Gap = 20f;
    private const float Top = 196f;

    private sealed record Entry(string Scene, string Label, ButtonTone Tone, Action<IPainter, Rect, Color> Picture, bool Built);

    // The games in the menu's order; a game not built yet shows as coming soon.
    private static readonly Entry[] Entries =
    [
        new(SceneNames.SnakeGame, "mg_snake", ButtonTone.Mint, GameIcons.Snake, true),
        new(SceneNames.SurfGame, "mg_surf", ButtonTone.Sky, GameIcons.Surf, false),
        new(SceneNames.Jump, "mg_jump", ButtonTone.Coral, GameIcons.Jump, false),
        new(SceneNames.CatchRabbit, "mg_rabbit", ButtonTone.Lilac, GameIcons.Rabbit, false),
        new(SceneNames.Donut, "mg_donut", ButtonTone.Coral, GameIcons.Donut, false),
        new(SceneNames.FoodGame, "mg_food_catch", ButtonTone.Gold, GameIcons.FoodCatch, false),
        new(SceneNames.MotoGame, "mg_ride", ButtonTone.Sky, GameIcons.Ride, false),
        new(SceneNames.SelectSport, "mg_sports", ButtonTone.Gold, GameIcons.Sport, true),
    ];

    public static void Build(Scene scene)
    {
        // Over the house the house's bridge and sounds serve; alone (back from a game) the menu brings its own.
        MinigameBasics.Add(scene);
        var menu = scene.Create("MiniGameManager").AddComponent<MiniGameManager>();
        var canvas = GameControls.MenuScreen(scene, "MiniGamesCanvas", "mg_menu_title", ButtonTone.Lilac, MenuBackdrops.Hall, menu);
        for (var i = 0; i < Entries.Length; i++)
        {
            var entry = Entries[i];
            Action? open = entry.Built ? () => menu.GoToGame(entry.Scene) : null;
            GameControls.Tile(canvas, entry.Scene + "Entry", entry.Label, Slot(i), entry.Tone, entry.Picture, soon: !entry.Built, open);
        }
        menu.OtherGameEntry = GameControls.Tile(canvas, "OtherGameEntry", "mg_other_game", Slot(Entries.Length), ButtonTone.Lilac, GameIcons.OtherGame,
            soon: false, () => menu.GoToLink(MiniGameManager.OtherGameLink));
        // The pet waits at the foot of the menu, blinking now and then.
        HudControls.Place(canvas, "MenuPet", new Rect(200, 832, 140, 140)).gameObject.AddComponent<LiveDrawing>().drawing =
            (p, r, tint, time) => PetPortrait.Draw(p, r, tint, openEyes: time % 4f < 0.15f ? 0f : 1f);
        menu.SleepPanel = GameControls.SleepPanel(canvas, menu);
        menu.PrefabLoading = GameControls.Loading(canvas, "PrefabLoading");
    }

    private static Rect Slot(int i) => new(
        (540f - 3f * TileWidth - 2f * Gap) / 2f + i % 3 * (TileWidth + Gap),
        Top + i / 3 * (TileHeight + Gap),
        TileWidth,
        TileHeight);
}
