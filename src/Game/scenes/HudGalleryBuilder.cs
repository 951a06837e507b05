/*
 * Builds a demo scene that shows the HUD's parts side by side, each painted straight onto a
 * painter with fixed sample values. Build lists the cells, pairing a caption with a paint
 * delegate, and hands the list to GalleryBuilder. Meter, Room, Pill and Round make the cells that
 * repeat, while single pieces are written inline. No cell keeps state: what moves is worked out
 * from the time its delegate receives.
 */
using System.Globalization;
using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;

namespace Game.Scenes;

/// <summary>The HUD's pieces in every state: meters, money, level, room buttons, glossy buttons, switches and fields.</summary>
public static class HudGalleryBuilder
{
    public static void Build(Scene scene)
    {
        List<GalleryBuilder.Cell> cells =
        [
            Meter("happy 80%", MeterStyle.Happy, _ => 0.8f),
            Meter("hunger 45%", MeterStyle.Hunger, _ => 0.45f),
            Meter("wc low", MeterStyle.Wc, _ => 0.12f),
            Meter("sleep filling", MeterStyle.Sleep, t => t * 0.2f % 1.2f),
            new("coins", (p, r, tint, _) =>
            {
                var pill = new Rect(r.x + 22f, r.center.Y - 17f, r.width - 26f, 34f);
                CoinDisplay.Paint(p, pill, tint);
                GalleryText.Centred(p, "1250", CoinDisplay.TextSlot(pill), 20f, Palette.Ink, shadow: false);
            }),
            new("level + xp", (p, r, tint, time) =>
            {
                var display = new Rect(r.x + 4f, r.center.Y - 22f, r.width - 8f, 44f);
                // The XP share climbs by 0.15 a second and wraps to empty after about 6.7 seconds.
                LevelDisplay.Paint(p, display, time * 0.15f % 1f, time, tint);
                GalleryText.Centred(p, "7", LevelDisplay.NumberSlot(display), 19f, Palette.Cream);
            }),
            Room("living", RoomIcons.Living, selected: false),
            Room("kitchen, here", RoomIcons.Kitchen, selected: true),
            Room("wc", RoomIcons.Wc, selected: false),
            Room("bedroom, here", RoomIcons.Bedroom, selected: true),
            Room("clothes", RoomIcons.Clothes, selected: false),
            Room("play", PlaceIcons.Sport, selected: false),
            Pill("coral", ButtonTone.Coral, "Play"),
            Pill("mint", ButtonTone.Mint, "Collect"),
            Pill("sky", ButtonTone.Sky, "OK"),
            Pill("lilac", ButtonTone.Lilac, "Later"),
            Pill("gold", ButtonTone.Gold, "150"),
            Round("round, taps", ButtonTone.Coral, ControlIcons.Settings),
            new("switch on/off", (p, r, tint, time) =>
            {
                // The sine is stretched past the 0 to 1 range and clamped, so the lower switch
                // rests at each end and slides quickly between: it is fully on from a sine of 0.25
                // up and fully off from -0.25 down. The upper switch stays on for comparison.
                var slide = Math.Clamp(MathF.Sin(time * 1.6f) * 2f + 0.5f, 0f, 1f);
                ToggleSwitch.Paint(p, new Rect(r.center.X - 36f, r.y + r.height * 0.2f, 72f, 36f), 1f, tint);
                ToggleSwitch.Paint(p, new Rect(r.center.X - 36f, r.y + r.height * 0.62f, 72f, 36f), slide, tint);
            }),
            new("name field", (p, r, tint, time) =>
            {
                var field = new Rect(r.x + 6f, r.center.Y - 20f, r.width - 12f, 40f);
                // The measured width must come from the same words and size as the text drawn
                // below, so change both together.
                TextFieldArt.Paint(p, field, focused: true, p.MeasureText("Brumsik", 20f).X, time, tint);
                p.Text("Brumsik", new(TextFieldArt.TextSlot(field).x, field.center.Y - 11f), 20f, Palette.Ink);
            }),
            new("potion offer", (p, r, tint, _) =>
            {
                var ball = Glossy.Paint(p, new Rect(r.center.X - 30f, r.y, 60f, 60f), ButtonTone.Lilac, tint);
                RewardIcons.Potion(p, ball.Inset(10f), tint);
                var price = Glossy.Paint(p, new Rect(r.x + 12f, r.yMax - 42f, r.width - 24f, 40f), ButtonTone.Gold, tint);
                MoneyIcons.Coin(p, new Rect(price.x + 8f, price.center.Y - 13f, 26f, 26f), tint);
                // Moving the slot 18 to the right without narrowing it moves the centre of the
                // number by 18, which makes room for the coin at its left.
                GalleryText.Centred(p, "150", price with { x = price.x + 18f }, 20f, Palette.Cream);
            }),
            new("zz", (p, r, tint, time) =>
            {
                p.FillRoundedRect(r.Inset(8f), 18f, Palette.TallSkyTop.Darker(0.3f).Multiply(tint));
                SleepZs.Paint(p, r.Inset(14f), time, tint);
            }),
            Pill("skip tutorial", ButtonTone.Lilac, "Skip"),
            Round("leave toilet", ButtonTone.Sky, ControlIcons.Back),
        ];
        GalleryBuilder.Build(scene, "HUD", cells, columns: 4, Color.Hex("#c4b3ee"));
    }

    /// <summary>
    /// The fill function maps time to a share and may overshoot, as the clamp holds it at full. The
    /// sleep meter's t * 0.2 % 1.2 reaches 1 after 5 seconds, stays full for one more, then starts
    /// again from empty.
    /// </summary>
    private static GalleryBuilder.Cell Meter(string label, MeterStyle style, Func<float, float> fill) => new(label, (p, r, tint, time) =>
    {
        var value = Math.Clamp(fill(time), 0f, 1f);
        // The bar ends 22 above the cell's bottom, exactly where the percentage's slot begins.
        var bar = new Rect(r.center.X - 22f, r.y + 2f, 44f, r.height - 24f);
        MeterBar.Paint(p, bar, style, value, time, tint);
        var percent = (value * 100f).ToString("0.0", CultureInfo.InvariantCulture) + "%";
        GalleryText.Centred(p, percent, new Rect(r.x, r.yMax - 22f, r.width, 22f), 17f, Palette.Cream);
    });

    private static GalleryBuilder.Cell Room(string label, Action<IPainter, Rect, Color> icon, bool selected) => new(label, (p, r, tint, time) =>
    {
        var button = Rect.FromCenter(r.center, new(64f, 64f));
        if (selected)
        {
            // Painted before the button so that the button lies over it.
            RoomButton.Highlight(p, button, time, tint);
        }
        // Shown pressed for the last 0.3 of every 2.5 seconds.
        RoomButton.Paint(p, button, icon, selected, tint, pressed: time % 2.5f > 2.2f);
    });

    private static GalleryBuilder.Cell Pill(string label, ButtonTone tone, string text) => new(label, (p, r, tint, time) =>
    {
        // Glossy.Paint returns the rectangle to put content in, so the words are centred on that
        // and not on the one passed in. The two 44 high buttons start 0.43 of the cell's height
        // apart, so a cell lower than about 103 would make them overlap.
        var up = Glossy.Paint(p, new Rect(r.x + 8f, r.y + r.height * 0.12f, r.width - 16f, 44f), tone, tint);
        GalleryText.Centred(p, text, up, 21f, Palette.Cream);
        var down = Glossy.Paint(p, new Rect(r.x + 8f, r.y + r.height * 0.55f, r.width - 16f, 44f), tone, tint, pressed: true);
        GalleryText.Centred(p, text, down, 21f, Palette.Cream);
    });

    private static GalleryBuilder.Cell Round(string label, ButtonTone tone, Action<IPainter, Rect, Color> icon) => new(label, (p, r, tint, time) =>
    {
        var face = Glossy.Paint(p, Rect.FromCenter(r.center, new(70f, 70f)), tone, tint, pressed: time % 1.5f > 1.2f);
        icon(p, face.Inset(face.width * 0.2f), tint);
    });
}
