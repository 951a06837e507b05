/*
 * Lays out the level-up cards and registers their buttons, pictures and names with the
 * LevelControl, whose methods the taps call. The first two cards get an empty name for it to fill,
 * while the spin card is finished here with a fixed label and a picture painted by MiniReels. Card
 * index, action and array slot must stay in step.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Rewards;
using Game.Custom;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>The level-up panel's three cards (a look, a room item, a spin) and the confetti the spinner sends away.</summary>
public static class LevelUpCards
{
    private static readonly Vector2 CardSize = new(124, 180);
    private const float CardsTop = 238f;

    public static void Build(Transform card, Rect panel, LevelControl rewards)
    {
        // Placed before the cards, and handed over so that LevelControl can reach it.
        var effects = Place(card, "LevelEffects", new Rect(0, 0, panel.width, panel.height)).gameObject;
        effects.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) => Confetti.Paint(p, r, time, tint);
        rewards.EffectsOnLevel = [effects];
        rewards.Coin = new Sprite("card-coin", new Vector2(96, 96), MoneyIcons.Coin);

        // Three cards share the width with four equal gaps: a panel 460 wide gives (460 - 372) / 4
        // = 22, so cards start at 22, 168 and 314. Below 372 the gap turns negative and the cards
        // overlap.
        var gap = (panel.width - 3 * CardSize.X) / 4f;
        var buttons = new Button[3];
        var pictures = new Image[2];
        var names = new Text[2];
        // Indexed by card: reordering these changes what each card opens.
        Action[] actions = [rewards.GoToAsset2, () => rewards.GoToAsset(LevelControl.room), rewards.GoToSpinner];
        for (var k = 0; k < 3; k++)
        {
            var at = new Rect(gap + k * (CardSize.X + gap), CardsTop, CardSize.X, CardSize.Y);
            buttons[k] = Button(card, "LevelCard" + k, at, ButtonTone.Cream, null);
            buttons[k].onClick.AddListener(actions[k]);
            // The pictures and names arrays have two slots, so the third card must not reach them.
            if (k < 2)
            {
                pictures[k] = Ui.Image(buttons[k].transform, "CardPicture" + k, new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(104, 104));
                pictures[k].raycastTarget = false;
                names[k] = Text(buttons[k].transform, "CardName" + k, "", new Rect(4f, 136f, CardSize.X - 8f, 34f), 20f, Palette.Ink, TextAlign.Center);
                names[k].resizeTextForBestFit = true;
            }
            else
            {
                Picture(buttons[k].transform, "CardSpin", new Rect(10f, 16f, 104f, 104f), MiniReels);
                Label(buttons[k].transform, "CardSpinName", "spin_card", new Rect(4f, 136f, CardSize.X - 8f, 34f), 22f, Palette.Ink, TextAlign.Center);
            }
        }
        rewards.GoTo = buttons;
        rewards.PlaceToSet = pictures;
        rewards.NameOfAsset = names;
    }

    // The spin card's picture: three small reels showing a coin, a gem and a coin.
    private static void MiniReels(IPainter p, Rect r, Color tint)
    {
        // On the spin card r is 104 wide, so each reel gets about 34.7, its window 30.7 and its
        // icon 24.7, which leaves a margin around both.
        var w = r.width / 3f;
        for (var k = 0; k < 3; k++)
        {
            var cell = new Rect(r.x + k * w + 2f, r.y + r.height * 0.2f, w - 4f, r.height * 0.6f);
            SpinnerArt.ReelWindow(p, cell, tint);
            var icon = Rect.FromCenter(cell.center, new Vector2(w - 10f, w - 10f));
            if (k == 1)
            {
                MoneyIcons.Xp(p, icon, tint);
            }
            else
            {
                MoneyIcons.Coin(p, icon, tint);
            }
        }
    }
}
