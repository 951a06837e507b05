/*
 * Assembles the sport selection screen around one SportManager. Build makes the manager before the
 * canvas, because the menu screen and the panels bind their buttons to it, then adds a tile per
 * entry of Sports. The hint and the three panels are built last and stored on the manager, which
 * uses those references to reach them. Choosing a sport does not go through this wiring: each tile
 * carries its scene name on its own component.
 */
using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Minigames;
using Game.Minigames;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// The sport menu, in place of the house: the three sport tiles, the coins, the shop, the first-visit hint, the
/// no-lives panel with its two refills, the sleep panel and the loading overlay.
/// </summary>
public static class SelectSportBuilder
{
    /// <summary>
    /// Scene doubles as the scene to open and the start of the tile's object name; Label is a text
    /// id, not the words shown.
    /// </summary>
    private sealed record Sport(string Scene, string Label, ButtonTone Tone, Action<IPainter, Rect, Color> Picture);

    /// <summary>
    /// Table order is the order of the tiles from left to right.
    /// </summary>
    private static readonly Sport[] Sports =
    [
        new(SceneNames.Airplane, "mg_airplane", ButtonTone.Sky, SportIcons.Airplane),
        new(SceneNames.Basketball, "mg_basketball", ButtonTone.Coral, SportIcons.Basketball),
        new(SceneNames.Football, "mg_football", ButtonTone.Mint, SportIcons.Football),
    ];

    private static readonly Rect NoLivesCard = new(0, 0, 440, 420);

    public static void Build(Scene scene)
    {
        MinigameBasics.Add(scene);
        var menu = scene.Create("SportManager").AddComponent<SportManager>();
        var canvas = GameControls.MenuScreen(scene, "SelectSportCanvas", "mg_sports", ButtonTone.Mint, MenuBackdrops.Ground, menu);
        // Tiles are 152 wide and start every 170 units, at 24, 194 and 364, which leaves gaps of
        // 18. A fourth sport would start at 534 and needs a new layout.
        for (var i = 0; i < Sports.Length; i++)
        {
            var sport = Sports[i];
            var tile = GameControls.Tile(canvas, sport.Scene + "Tile", sport.Label, TileSlot(i), sport.Tone, sport.Picture, soon: false, onClick: null);
            // The tile was made with no click action, so this component, told its scene here, is
            // what links it to a sport.
            tile.AddComponent<SportSelectScene>().scenename = sport.Scene;
        }
        menu.Tutorial = Hint(canvas);
        menu.NoLifesPanel = NoLivesPanel(canvas, menu);
        menu.SleepPanel = GameControls.SleepPanel(canvas, menu);
        menu.LoadingPanel = GameControls.Loading(canvas, "LoadingPanel");
    }

    // Three tiles in a row, below the banner.
    private static Rect TileSlot(int i) => new(24f + i * 170f, 250f, 152f, 200f);

    /// <summary>
    /// An empty root over the whole canvas groups the card, words and finger, so the manager can
    /// switch them as one.
    /// </summary>
    private static GameObject Hint(Transform canvas)
    {
        var root = Ui.Rect(canvas, "Tutorial", System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero).Fill().gameObject;
        // Card and finger share the centre line x = 270. The finger fills the space between the
        // tiles, which end at 450, and the card, which starts at 600.
        var card = new Rect(70, 600, 400, 96);
        HudControls.Picture(root.transform, "HintCard", card, HintCard.PaintUp);
        var words = HudControls.Label(root.transform, "HintText", "mg_sport_hint", card.Inset(12f), 28f, Palette.Ink, TextAlign.Center);
        words.wrap = true;
        // The finger points up at the sports, the card's tail up at the finger.
        HudControls.Place(root.transform, "HintFinger", new Rect(230, 476, 80, 100)).gameObject.AddComponent<LiveDrawing>().drawing = PointingFinger.Draw;
        return root;
    }

    /// <summary>
    /// Children go on the frame, inside the card, while the root with everything in it is what the
    /// manager receives.
    /// </summary>
    private static GameObject NoLivesPanel(Transform canvas, SportManager menu)
    {
        var (root, frame) = HudControls.Panel(canvas, "NoLifesPanel", "mg_no_lives_title", NoLivesCard, ButtonTone.Coral);
        var body = PanelFrame.BodySlot(NoLivesCard);
        // Renamed so that this close button has an object name of its own.
        HudControls.Close(frame, NoLivesCard, menu.NoLifesDisablePanel).gameObject.name = "NoLivesClose";
        HudControls.Place(frame, "EmptyHearts", new Rect(body.x + 40, body.y + 10, body.width - 80, 110)).gameObject.AddComponent<LiveDrawing>().drawing = Hearts.Draw;
        var words = HudControls.Label(frame, "NoLivesText", "mg_no_lives_text", new Rect(body.x + 10, body.y + 130, body.width - 20, 90), 26f, Palette.Ink, TextAlign.Center);
        words.wrap = true;
        // Splits the row into two equal buttons with 20 units between them: a body 400 wide gives
        // 190 each, the second starting 210 from the left.
        var half = (body.width - 20f) / 2f;
        // The price shown is the manager's own constant, so the label follows when it changes.
        GameControls.IconNumber(frame, "RefillCoinsButton", SportManager.RefillPrice, MoneyIcons.Coin, new Rect(body.x, body.y + 250, half, 84), ButtonTone.Gold,
            menu.ContinueCoins);
        // The manager also keeps this button's object, which lets it act on the video refill apart
        // from the coin one.
        menu.watchvideobutton = GameControls.IconPill(frame, "RefillVideoButton", "mg_free", PlayIcons.Clip, new Rect(body.x + half + 20, body.y + 250, half, 84),
            ButtonTone.Lilac, menu.WatchVideo).gameObject;
        return root;
    }
}
