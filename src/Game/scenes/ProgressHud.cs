/*
 * Creates the coin, level and reward managers in the scene and hands each the widgets it will
 * drive. Build makes the managers first, because the button listeners and panel wiring need live
 * instances, then lays the coin pill, the XP bar and the map button on the canvas. It finishes
 * with LevelUpPanel, which fills in the remaining references on the level and reward managers and
 * leaves the panel inactive. After that nothing here runs except the drawing callbacks, which read
 * current values at each paint.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Custom;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// The HUD's coins and level: balance, XP bar with its wave, level number, map button, and the level-up panel with
/// its collect button, wired to the coin manager, the level manager and the level-up cards.
/// </summary>
public static class ProgressHud
{
    /// <returns>The level manager and its reward cards, for the panels built after the progress HUD.</returns>
    public static (LevelManager Level, LevelControl Rewards) Build(Scene scene, Transform canvas)
    {
        // Each manager sits on its own scene object, named after its type, and not under the
        // canvas.
        var coins = scene.Create(nameof(CoinManager)).AddComponent<CoinManager>();
        var level = scene.Create(nameof(LevelManager)).AddComponent<LevelManager>();
        var rewards = scene.Create(nameof(LevelControl)).AddComponent<LevelControl>();

        coins.CoinDisplay = HudControls.CoinPill(canvas, "CoinPill", "CoinDisplay");

        // The level manager fills an image; the star-and-bar drawing shows that fill.
        var bar = Ui.Image(canvas, "XpBar", new Vector2(0.73f, 0.045f), Vector2.Zero, new Vector2(250, 52));
        // Starts the bar empty; the drawing below takes this number as its progress, so it must be
        // set before the first paint.
        bar.fillAmount = 0f;
        // The image only carries the fill value. Clear keeps it from showing behind the
        // star-and-bar drawing, and with raycasts off it takes no taps.
        bar.color = Color.Clear;
        bar.raycastTarget = false;
        var display = Ui.Rect(bar.transform, "XpDisplay", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
        display.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) => LevelDisplay.Paint(p, r, bar.fillAmount, time, tint);
        level.LevelDisplay = bar;
        // A rect of zero size, used only as a position: the centre of the bar.
        level.WavePos = Ui.Rect(bar.transform, "XpWave", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        level.LevelText = Ui.Text(bar.transform, "LevelText", "", new Vector2(0.1f, 0.52f), Vector2.Zero, new Vector2(52, 40), 24f, Palette.Ink);
        level.LevelText.resizeTextForBestFit = true;
        var map = Ui.Rect(canvas, "MapButton", new Vector2(0.91f, 0.15f), Vector2.Zero, new Vector2(76, 76));
        var mapLook = map.gameObject.AddComponent<HudButton>();
        mapLook.tone = ButtonTone.Gold;
        mapLook.icon = RewardIcons.Rate;
        var mapButton = map.gameObject.AddComponent<Button>();
        mapButton.targetGraphic = mapLook;
        mapButton.onClick.AddListener(level.OpenMap);

        // Must run before the return, since it sets the level manager's panel and level text and
        // the cards' animator.
        LevelUpPanel(canvas, level, rewards);
        return (level, rewards);
    }

    /// <summary>
    /// Only the size matters to the card image; the title and the reward cards receive the same
    /// rect, so all three agree on the card's measurements when it is changed.
    /// </summary>
    private static readonly Rect LevelUpCard = new(0, 0, 440, 560);

    /// <summary>The level-up card: a gold star with the new level under a ribbon, the three reward cards and the collect button.</summary>
    private static void LevelUpPanel(Transform canvas, LevelManager level, LevelControl rewards)
    {
        var backdrop = Ui.Image(canvas, "LevelUpPanel", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One, HudSprites.Backdrop);
        backdrop.rectTransform.Fill();
        var card = Ui.Image(backdrop.transform, "LevelUpCard", new Vector2(0.5f, 0.5f), Vector2.Zero, LevelUpCard.size, HudSprites.Panel(ButtonTone.Gold));
        card.raycastTarget = false;
        HudControls.Title(card.transform, "LevelUpTitle", "levelup_title", LevelUpCard, ButtonTone.Gold);
        var star = Ui.Rect(card.transform, "LevelUpStar", new Vector2(0.5f, 0.27f), Vector2.Zero, new Vector2(150, 150));
        star.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) =>
        {
            // Makes the star pulse by 4 percent either way: a rect 150 wide is drawn between 144
            // and 156, about its own centre. The level text is a child of the star's transform,
            // which is not scaled, so the digits stay still.
            var grow = 1f + 0.04f * MathF.Sin(time * 3f);
            var size = r.width * grow;
            MoneyIcons.LevelStar(p, Rect.FromCenter(r.center, new Vector2(size, size)), tint);
        };
        level.levelUPleveltext = Ui.Text(star.transform, "LevelUpLevelText", "", new Vector2(0.5f, 0.54f), Vector2.Zero, new Vector2(120, 64), 48f, Palette.Ink);
        level.levelUPleveltext.resizeTextForBestFit = true;
        var collect = Ui.Rect(card.transform, "CollectButton", new Vector2(0.5f, 0.86f), Vector2.Zero, new Vector2(260, 84));
        var look = collect.gameObject.AddComponent<HudButton>();
        look.tone = ButtonTone.Coral;
        var button = collect.gameObject.AddComponent<Button>();
        button.targetGraphic = look;
        button.onClick.AddListener(rewards.ExitLevelUp);
        Ui.Label(collect.transform, "CollectLabel", "levelup_collect", new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(240, 60), 34f, Palette.Cream).outline = true;
        LevelUpCards.Build(card.transform, LevelUpCard, rewards);
        backdrop.gameObject.AddComponent<CanvasGroup>();
        backdrop.gameObject.AddComponent<Engine.Animation.Animator>().runtimeAnimatorController = LevelPanelShow.Controller();
        backdrop.gameObject.AddComponent<LevelPanelShow>();
        // Fetches the animator added two statements earlier, so the reward cards drive the same
        // one that holds the LevelPanelShow controller.
        rewards.Panel = backdrop.gameObject.GetComponent<Engine.Animation.Animator>();
        backdrop.gameObject.AddComponent<BlocksHouse>();
        // Hidden only once its children and components are in place; the level manager keeps the
        // object as its handle to the panel.
        backdrop.gameObject.SetActive(false);
        level.LevelUpPanel = backdrop.gameObject;
    }
}
