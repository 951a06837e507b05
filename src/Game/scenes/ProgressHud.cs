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
    public static void Build(Scene scene, Transform canvas)
    {
        var coins = scene.Create(nameof(CoinManager)).AddComponent<CoinManager>();
        var level = scene.Create(nameof(LevelManager)).AddComponent<LevelManager>();
        scene.Create(nameof(LevelControl)).AddComponent<LevelControl>();

        var pill = Ui.Image(canvas, "CoinPill", new Vector2(0.2f, 0.045f), Vector2.Zero, new Vector2(180, 44), HudSprites.CoinPill);
        pill.raycastTarget = false;
        coins.CoinDisplay = Ui.Text(pill.transform, "CoinDisplay", "", new Vector2(0.55f, 0.5f), Vector2.Zero, new Vector2(110, 40), 28f, Palette.Ink);

        // The level manager fills an image; the star-and-bar drawing shows that fill.
        var bar = Ui.Image(canvas, "XpBar", new Vector2(0.73f, 0.045f), Vector2.Zero, new Vector2(250, 52));
        bar.fillAmount = 0f;
        bar.color = Color.Clear;
        bar.raycastTarget = false;
        var display = Ui.Rect(bar.transform, "XpDisplay", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
        display.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) => LevelDisplay.Paint(p, r, bar.fillAmount, time, tint);
        level.LevelDisplay = bar;
        level.WavePos = Ui.Rect(bar.transform, "XpWave", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        level.LevelText = Ui.Text(bar.transform, "LevelText", "", new Vector2(0.1f, 0.52f), Vector2.Zero, new Vector2(52, 40), 24f, Palette.Ink);
        var map = Ui.Rect(canvas, "MapButton", new Vector2(0.91f, 0.15f), Vector2.Zero, new Vector2(76, 76));
        var mapLook = map.gameObject.AddComponent<HudButton>();
        mapLook.tone = ButtonTone.Gold;
        mapLook.icon = RewardIcons.Rate;
        var mapButton = map.gameObject.AddComponent<Button>();
        mapButton.targetGraphic = mapLook;
        mapButton.onClick.AddListener(level.OpenMap);

        var panel = Ui.Image(canvas, "LevelUpPanel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460, 620));
        panel.color = Palette.SkyTop;
        level.LevelUpPanel = panel.gameObject;
        level.levelUPleveltext = Ui.Text(panel.transform, "LevelUpLevelText", "", new Vector2(0.5f, 0.15f), Vector2.Zero, new Vector2(200, 90), 64f, Palette.Cream);
        TapArea(panel.transform, "CollectButton", new Vector2(0.5f, 0.88f), new Vector2(240, 80), Palette.ButtonBottom, level.CollectIt);
        panel.gameObject.SetActive(false);
    }

    private static void TapArea(Transform parent, string name, Vector2 anchor, Vector2 size, Color color, Action onClick)
    {
        var image = Ui.Image(parent, name, anchor, Vector2.Zero, size);
        image.color = color;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
    }
}
