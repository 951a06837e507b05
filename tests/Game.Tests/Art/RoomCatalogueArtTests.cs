/*
 * Holds each room catalogue to the same rules: enough items, distinct names, distinct drawings,
 * wrapping indices and a hue that reaches only the tintable items. The Catalogues table pairs a
 * catalogue's lists with a function that draws one item, and each test loops over the table, so a
 * new row is covered by them all. Record turns an item into the lines of a RecordingPainter, and
 * drawings are compared as those lines.
 */
using Engine.Rendering;
using Game.Art.Rooms;

namespace Game.Tests.Art;

public sealed class RoomCatalogueArtTests
{
    /// <summary>
    /// Gives all catalogues one signature. The lambdas in the table fill in what a particular Draw
    /// wants besides, such as the box or a fixed 0, so a drawing depends only on the item and the
    /// look.
    /// </summary>
    private delegate void ItemDrawing(IPainter p, RoomItem item, RoomLook look);

    private static readonly Rect Box = new(0, 0, 300, 300);

    /// <summary>Every room catalogue: its names, its tintable items, the fewest items it may have, and one item drawn alone.</summary>
    private static readonly (string Name, IReadOnlyList<string> Names, IReadOnlySet<int> HueItems, int Fewest, ItemDrawing Draw)[] Catalogues =
    [
        ("wall", Wallpaper.Names, Wallpaper.HueItems, 8, (p, item, look) => Wallpaper.Draw(p, Box, item, look)),
        ("box", ToyBox.Names, ToyBox.HueItems, 8, (p, item, look) => ToyBox.Draw(p, Box, item, look)),
        ("chair", Sofa.Names, Sofa.HueItems, 12, (p, item, look) => Sofa.Draw(p, Box, item, look)),
        ("console", GameConsole.Names, GameConsole.HueItems, 12, (p, item, look) => GameConsole.Draw(p, Box, item, look, 0f)),
        ("carpet", Rug.Names, Rug.HueItems, 8, (p, item, look) => Rug.Draw(p, Box, item, look)),
        ("wallasset", WallDecor.Names, WallDecor.HueItems, 12, (p, item, look) => WallDecor.Draw(p, Box, item, look, 0f)),
        ("frence", Fridge.Names, Fridge.HueItems, 8, (p, item, look) => Fridge.Draw(p, Box, item, look, 0f)),
        ("table", PlateStrip.Names, PlateStrip.HueItems, 12, (p, item, look) => PlateStrip.Draw(p, Box, item, look)),
        ("toilet", Toilet.Names, Toilet.HueItems, 12, (p, item, look) => Toilet.Draw(p, Box, item, false, 0f, look, 0f)),
        ("tube", BathTub.Names, BathTub.HueItems, 8, (p, item, look) => BathTub.Draw(p, Box, item, 0f, look, 0f)),
        ("bedroom wall", BedroomWallpaper.Names, BedroomWallpaper.HueItems, 8,
            (p, item, look) => Wallpaper.Draw(p, Box, BedroomWallpaper.Source(item), look)),
        ("bed", Bed.Names, Bed.HueItems, 12, (p, item, look) => Bed.Draw(p, Box, item, look)),
        ("bedroom wallasset", BedroomDecor.Names, BedroomDecor.HueItems, 12,
            (p, item, look) => WallDecor.Draw(p, Box, BedroomDecor.Source(item), look, 0f)),
    ];

    /// <summary>
    /// A new painter for each call keeps the lines of one item apart from the next. Callers may
    /// pass a bare index, which converts to a RoomItem, and the look carries nothing but the night
    /// flag.
    /// </summary>
    private static List<string> Record(ItemDrawing draw, RoomItem item, bool night = false)
    {
        var p = new RecordingPainter();
        draw(p, item, new RoomLook(Night: night));
        return p.Calls;
    }

    [Fact]
    public void Every_catalogue_is_long_enough_with_distinct_names_and_some_tintable_items()
    {
        foreach (var (name, names, hueItems, fewest, _) in Catalogues)
        {
            Assert.True(names.Count >= fewest, $"{name}: {names.Count} items");
            Assert.Equal(names.Count, names.Distinct().Count());
            Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n), name));
            Assert.NotEmpty(hueItems);
            // Tintable indices must name real items, so with 8 names they lie between 0 and 7.
            Assert.All(hueItems, i => Assert.InRange(i, 0, names.Count - 1));
        }
    }

    [Fact]
    public void Every_item_draws_differently_from_every_other_item_of_its_catalogue_by_day_and_at_night()
    {
        foreach (var (name, names, _, _, draw) in Catalogues)
        {
            foreach (var night in new[] { false, true })
            {
                // Each item is drawn once and kept as text, so the pair loops below compare
                // strings without drawing again.
                var drawings = Enumerable.Range(0, names.Count).Select(i => string.Join("\n", Record(draw, i, night))).ToList();
                for (var i = 0; i < drawings.Count; i++)
                {
                    // Starting at i + 1 visits each pair once and never sets an item against
                    // itself: 12 items make 66 comparisons.
                    for (var j = i + 1; j < drawings.Count; j++)
                    {
                        Assert.True(drawings[i] != drawings[j], $"{name}: items {i} and {j} draw the same (night {night})");
                    }
                }
            }
        }
    }

    [Fact]
    public void Indices_wrap_both_ways_and_only_a_tintable_item_takes_a_hue()
    {
        foreach (var (name, names, hueItems, _, draw) in Catalogues)
        {
            // With 8 items, -1 must draw as item 7 and 8 as item 0. The lists are compared line by
            // line.
            Assert.Equal(Record(draw, names.Count - 1), Record(draw, -1));
            Assert.Equal(Record(draw, 0), Record(draw, names.Count));
            for (var i = 0; i < names.Count; i++)
            {
                // The same index with a hue of 120, set against the bare index below.
                var tinted = Record(draw, new RoomItem(i, 120f));
                if (hueItems.Contains(i))
                {
                    Assert.NotEqual(Record(draw, i), tinted);
                }
                else
                {
                    // Comparing by hand lets the failure name the catalogue and the item.
                    Assert.True(Record(draw, i).SequenceEqual(tinted), $"{name}: item {i} is not tintable but a hue changed it");
                }
            }
        }
    }
}
