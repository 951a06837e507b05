/*
 * Fills a scene with a sheet of animated panel pictures, in which the buttons are only painted and
 * have no handlers. Build hands GalleryBuilder a list of cells, and Panel makes each one by
 * wrapping a content method in the shared frame, title and close button. When a cell is drawn, the
 * wrapper sets up a panel-sized coordinate space and then calls the content method with the body
 * area. No state is kept between draws: movement is worked out from the time passed in.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Art.Hud;

namespace Game.Scenes;

/// <summary>
/// Every panel of the house over its dimmed backdrop, drawn at its size on the phone (440 x 500) and shrunk into
/// the review cells: exit menu, name, rating, daily reward, settings and level-up.
/// </summary>
public static class PanelGalleryBuilder
{
    private static readonly Vector2 PanelSize = new(440f, 500f);

    public static void Build(Scene scene)
    {
        List<GalleryBuilder.Cell> cells =
        [
            Panel("exit menu", "Leave?", ButtonTone.Coral, Exit),
            Panel("name", "Name", ButtonTone.Sky, Rename),
            Panel("rating", "Rate us", ButtonTone.Gold, Rating),
            Panel("daily reward", "Daily gift", ButtonTone.Mint, Daily),
            Panel("settings", "Settings", ButtonTone.Lilac, Settings),
            Panel("level up", "Level up!", ButtonTone.Gold, LevelUp),
        ];
        GalleryBuilder.Build(scene, "Panels", cells, columns: 2);
    }

    /// <summary>
    /// Returns a cell whose drawing code runs later, at each paint. A new panel needs only a
    /// content method with this signature, which can lay itself out in full-size panel units
    /// because the scaling happens here.
    /// </summary>
    private static GalleryBuilder.Cell Panel(string label, string title, ButtonTone ribbon, Action<IPainter, Rect, Color, float> content) =>
        new(label, (p, r, tint, time) =>
        {
            // Painted before the transform is pushed, so it takes the cell's own rectangle and not
            // the shrunk panel space.
            Backdrop.Paint(p, r, tint);
            // The tighter side decides the scale, with 30 units of width and 50 of height kept
            // spare. A 235 x 330 cell gives min(235/470, 330/550) = 0.5, so the panel comes out
            // 220 x 250.
            var k = MathF.Min(r.width / (PanelSize.X + 30f), r.height / (PanelSize.Y + 50f));
            p.Push();
            // The origin moves to the cell's centre before scaling, which is why the frame below
            // is centred on zero. The 8-unit drop is multiplied by k because this shift is still
            // in cell units.
            p.Translate(r.center.X, r.center.Y + 8f * k);
            p.Scale(k, k);
            var frame = Rect.FromCenter(Vector2.Zero, PanelSize);
            PanelFrame.Paint(p, frame, ribbon, tint);
            GalleryText.Centred(p, title, PanelFrame.TitleSlot(frame), 30f, Palette.Cream);
            var close = Glossy.Paint(p, PanelFrame.CloseSlot(frame), ButtonTone.Coral, tint);
            ControlIcons.Close(p, close.Inset(close.width * 0.22f), tint);
            // Must stay between Push and Pop, or the content would be laid out in cell units.
            content(p, PanelFrame.BodySlot(frame), tint, time);
            p.Pop();
        });

    private static void PillButton(IPainter p, Rect r, ButtonTone tone, string text, Color tint)
    {
        var face = Glossy.Paint(p, r, tone, tint);
        GalleryText.Centred(p, text, face, 28f, Palette.Cream);
    }

    private static void Exit(IPainter p, Rect body, Color tint, float time)
    {
        // The last argument swings between 0.6 and 1, and the absolute value makes it repeat about
        // every 3.1 seconds.
        PetPortrait.Draw(p, new Rect(body.center.X - 90f, body.y + 10f, 180f, 180f), tint, 0.6f + 0.4f * MathF.Abs(MathF.Sin(time)));
        GalleryText.Centred(p, "Going so soon?", new Rect(body.x, body.y + 200f, body.width, 40f), 28f, Palette.Ink, shadow: false);
        // The pair splits the body evenly, with 10 units free at the outer edges and 20 between: a
        // body 400 wide gives two buttons of 180.
        PillButton(p, new Rect(body.x + 10f, body.yMax - 80f, body.width / 2f - 20f, 70f), ButtonTone.Mint, "Stay", tint);
        PillButton(p, new Rect(body.center.X + 10f, body.yMax - 80f, body.width / 2f - 20f, 70f), ButtonTone.Coral, "Exit", tint);
    }

    private static void Rename(IPainter p, Rect body, Color tint, float time)
    {
        PetPortrait.Draw(p, new Rect(body.center.X - 80f, body.y + 10f, 160f, 160f), tint);
        GalleryText.Centred(p, "What is my name?", new Rect(body.x, body.y + 175f, body.width, 40f), 26f, Palette.Ink, shadow: false);
        var field = new Rect(body.x + 20f, body.y + 225f, body.width - 40f, 60f);
        // The width is measured from the same word at the same size, 28, as the text drawn next;
        // change them together or the field is given the wrong text width.
        TextFieldArt.Paint(p, field, focused: true, p.MeasureText("Brumsik", 28f).X, time, tint);
        p.Text("Brumsik", new Vector2(TextFieldArt.TextSlot(field).x, field.center.Y - 15f), 28f, Palette.Ink);
        PillButton(p, new Rect(body.center.X - 100f, body.yMax - 80f, 200f, 70f), ButtonTone.Mint, "Save", tint);
    }

    private static void Rating(IPainter p, Rect body, Color tint, float time)
    {
        GalleryText.Centred(p, "Do you like playing?", new Rect(body.x, body.y + 20f, body.width, 40f), 28f, Palette.Ink, shadow: false);
        // Steps through 0 to 6, half a second each, and restarts after 3.5 seconds. At 1.6
        // seconds, 3.2 is cut to 3.
        RatingStars.Paint(p, new Rect(body.x + 10f, body.y + 80f, body.width - 20f, 80f), (int)(time * 2f % 7f), tint);
        GalleryText.Centred(p, "Tap a star to tell us!", new Rect(body.x, body.y + 175f, body.width, 30f), 22f, Palette.Ink.Lighter(0.3f), shadow: false);
        PillButton(p, new Rect(body.x + 10f, body.yMax - 80f, body.width / 2f - 20f, 70f), ButtonTone.Lilac, "Later", tint);
        PillButton(p, new Rect(body.center.X + 10f, body.yMax - 80f, body.width / 2f - 20f, 70f), ButtonTone.Gold, "Rate", tint);
    }

    private static void Daily(IPainter p, Rect body, Color tint, float time)
    {
        var c = new Vector2(body.center.X, body.y + 110f);
        // Later drawing covers earlier, so the rays come first to lie behind the gift.
        Shapes.Rays(p, c, 130f, time, Palette.Star.WithAlpha(0.6f).Multiply(tint));
        var bob = MathF.Sin(time * 3f) * 4f;
        RewardIcons.Gift(p, new Rect(c.X - 80f, c.Y - 85f + bob, 160f, 160f), tint);
        // Placed from c without the bob, so the badge stays still while the gift moves 4 units up
        // and down.
        var badge = Glossy.Paint(p, new Rect(c.X + 50f, c.Y - 90f, 70f, 70f), ButtonTone.Coral, tint);
        GalleryText.Centred(p, "x2", badge, 28f, Palette.Cream);
        // The coin starts 75 left of centre and the number's box ends 75 right of it, so the two
        // are centred as a pair.
        MoneyIcons.Coin(p, new Rect(body.center.X - 75f, body.y + 222f, 56f, 56f), tint);
        GalleryText.Centred(p, "70", new Rect(body.center.X - 15f, body.y + 222f, 90f, 56f), 44f, HudPalette.GoldDark, shadow: false);
        PillButton(p, new Rect(body.center.X - 110f, body.yMax - 80f, 220f, 70f), ButtonTone.Mint, "Collect", tint);
    }

    private static void Settings(IPainter p, Rect body, Color tint, float time)
    {
        SettingRow(p, body.y + 12f, body, ButtonTone.Sky, SwitchIcons.SoundOn, "Sound", 1f, tint);
        // Doubling the sine and clamping it makes the switch rest at each end: it is fully on once
        // the sine reaches 0.25 and fully off at -0.25. The icon below changes at the halfway
        // point.
        var mic = Math.Clamp(MathF.Sin(time * 1.5f) * 2f + 0.5f, 0f, 1f);
        SettingRow(p, body.y + 92f, body, ButtonTone.Coral, mic > 0.5f ? SwitchIcons.MicOn : SwitchIcons.MicOff, "Listen", mic, tint);
        PillButton(p, new Rect(body.x + 30f, body.y + 180f, body.width - 60f, 64f), ButtonTone.Sky, "English", tint);
        ReadOnlySpan<Action<IPainter, Rect, Color>> icons = [ControlIcons.Share, RewardIcons.Rate, RewardIcons.Gift];
        // Matched to the icons by index, so it needs at least as many entries or the loop throws.
        ReadOnlySpan<ButtonTone> tones = [ButtonTone.Mint, ButtonTone.Gold, ButtonTone.Lilac];
        for (var i = 0; i < icons.Length; i++)
        {
            // Three 70-unit buttons at steps of 95 span 260, hence the start 130 left of centre.
            // Another icon would need a new start.
            var face = Glossy.Paint(p, new Rect(body.center.X - 130f + i * 95f, body.yMax - 86f, 70f, 70f), tones[i], tint);
            icons[i](p, face.Inset(face.width * 0.2f), tint);
        }
    }

    /// <summary>
    /// The y is the row's top in panel space, not an offset into the body, which is used only for
    /// its left and right edges. The on value is a fraction, so a switch can be shown partway.
    /// </summary>
    private static void SettingRow(IPainter p, float y, Rect body, ButtonTone tone, Action<IPainter, Rect, Color> icon, string label, float on, Color tint)
    {
        var face = Glossy.Paint(p, new Rect(body.x + 20f, y, 64f, 64f), tone, tint);
        icon(p, face.Inset(face.width * 0.2f), tint);
        p.Text(label, new Vector2(body.x + 100f, y + 16f), 28f, Palette.Ink);
        ToggleSwitch.Paint(p, new Rect(body.xMax - 130f, y + 12f, 100f, 44f), on, tint);
    }

    private static void LevelUp(IPainter p, Rect body, Color tint, float time)
    {
        var c = new Vector2(body.center.X, body.y + 130f);
        Shapes.Rays(p, c, 150f, time, Palette.Star.WithAlpha(0.6f).Multiply(tint), 12);
        // Scales the star between 0.96 and 1.04, so its box runs from 192 to 208 units; the number
        // on it keeps its size.
        var pop = 1f + 0.04f * MathF.Sin(time * 4f);
        MoneyIcons.LevelStar(p, Rect.FromCenter(c, new Vector2(200f, 200f) * pop), tint);
        GalleryText.Centred(p, "8", Rect.FromCenter(c + new Vector2(0f, 12f), new Vector2(100f, 80f)), 64f, Palette.Cream);
        SplashArt.Sparkle(p, c + new Vector2(-120f, -60f), 8f + 3f * MathF.Sin(time * 5f), Color.White.Multiply(tint));
        // Cosine here against sine above puts the two sparkles a quarter cycle apart, so they
        // don't peak together.
        SplashArt.Sparkle(p, c + new Vector2(125f, 30f), 8f + 3f * MathF.Cos(time * 5f), Color.White.Multiply(tint));
        PillButton(p, new Rect(body.center.X - 110f, body.yMax - 80f, 220f, 70f), ButtonTone.Gold, "Collect", tint);
        // Painted last to fall in front of the star. Taking 90 off the height ends its area 10
        // units above the button.
        Confetti.Paint(p, body with { height = body.height - 90f }, time, tint);
    }
}
