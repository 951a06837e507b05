/*
 * Builds a demo scene with one cell for each entry of the icon table, the bare icon at the left
 * and the same icon on a glossy button at the right. Build turns the table into paint delegates,
 * taking button tones in rotation, and passes them to GalleryBuilder. A new icon needs only a new
 * table entry.
 */
using Engine;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Scenes;

/// <summary>Every HUD icon on its own and on the glossy button it sits on.</summary>
public static class IconGalleryBuilder
{
    private static readonly (string Name, Action<IPainter, Rect, Color> Icon)[] Icons =
    [
        ("happy", NeedIcons.Happy), ("hunger", NeedIcons.Hunger), ("wc", NeedIcons.Wc), ("sleep", NeedIcons.Sleep),
        ("coin", MoneyIcons.Coin), ("level", MoneyIcons.LevelStar), ("xp", MoneyIcons.Xp),
        ("living", RoomIcons.Living), ("kitchen", RoomIcons.Kitchen), ("toilet", RoomIcons.Wc), ("bedroom", RoomIcons.Bedroom),
        ("clothes", RoomIcons.Clothes), ("shop", PlaceIcons.Shop), ("market", PlaceIcons.Supermarket), ("play", PlaceIcons.Sport),
        ("cloud", PlaceIcons.Cloud), ("gift", RewardIcons.Gift), ("daily", RewardIcons.Calendar), ("rate", RewardIcons.Rate),
        ("potion", RewardIcons.Potion), ("settings", ControlIcons.Settings), ("back", ControlIcons.Back),
        ("close", ControlIcons.Close), ("photo", ControlIcons.Photo), ("share", ControlIcons.Share),
        ("sound", SwitchIcons.SoundOn), ("muted", SwitchIcons.SoundOff), ("mic", SwitchIcons.MicOn), ("mic off", SwitchIcons.MicOff),
    ];

    private static readonly ButtonTone[] Tones = [ButtonTone.Coral, ButtonTone.Mint, ButtonTone.Sky, ButtonTone.Lilac, ButtonTone.Gold];

    public static void Build(Scene scene)
    {
        var cells = new List<GalleryBuilder.Cell>();
        for (var i = 0; i < Icons.Length; i++)
        {
            // Copied out of the table here because the delegate runs later: a for loop shares one
            // i among its delegates, which would by then be past the array's end.
            var icon = Icons[i].Icon;
            var tone = Tones[i % Tones.Length];
            cells.Add(new GalleryBuilder.Cell(Icons[i].Name, (p, r, t, time) =>
            {
                var half = r.width / 2f;
                // The square fits both half the width and the height: a cell of 120 by 100 gives
                // 56, set 22 down.
                var size = MathF.Min(half - 4f, r.height) ;
                icon(p, new Rect(r.x + 2f, r.y + (r.height - size) / 2f, size, size), t);
                var face = Glossy.Paint(p, new Rect(r.x + half + 2f, r.y + (r.height - size) / 2f, size, size), tone, t, time % 2f > 1.7f);
                icon(p, face.Inset(face.width * 0.2f), t);
            }));
        }
        GalleryBuilder.Build(scene, "Icons", cells, columns: 5);
    }
}
