using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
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

        coins.CoinDisplay = Ui.Text(canvas, "CoinDisplay", "", new Vector2(0.85f, 0.04f), Vector2.Zero, new Vector2(140, 50), 32f, Palette.Cream);

        var bar = Ui.Image(canvas, "XpBar", new Vector2(0.08f, 0.1f), Vector2.Zero, new Vector2(44, 140));
        bar.fillMethod = FillMethod.Vertical;
        bar.fillAmount = 0f;
        bar.color = Palette.Hill;
        level.LevelDisplay = bar;
        level.WavePos = Ui.Rect(bar.transform, "XpWave", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(44, 10));
        level.LevelText = Ui.Text(bar.transform, "LevelText", "", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44), 28f, Palette.Ink);
        TapArea(canvas, "MapButton", new Vector2(0.08f, 0.2f), new Vector2(80, 60), Palette.ButtonTop, level.OpenMap);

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
