/*
 * Draws the rooms and opens their gallery sheets, checking that each leaves the painter balanced
 * and paints a sensible amount. The first test calls the room methods directly through one
 * delegate type, over item indices, hues, times and day or night. The second loads each sheet as a
 * scene in its own harness and also reads the log.
 */
using Engine.Rendering;
using Engine.Testing;
using Game.Art.Rooms;

namespace Game.Tests.Art;

public sealed class RoomArtTests
{
    private delegate void RoomDrawing(IPainter p, Rect area, RoomLook look, float time);

    /// <summary>
    /// A failure names its room by the index in this list: 0 is the living room and 6 the birthday
    /// room.
    /// </summary>
    private static readonly RoomDrawing[] Rooms =
        [LivingRoom.Dressed, Kitchen.Dressed, WcRoom.Dressed, Bedroom.Dressed, BedCloseUp.Dressed, ClothesRoom.Draw, BirthdayRoom.Draw];

    [Fact]
    public void Every_room_in_every_look_draws_balanced_and_within_a_frame_budget()
    {
        var screen = new Rect(0, 0, 540, 960);
        for (var r = 0; r < Rooms.Length; r++)
        {
            // Past the longest catalogue, and below 0: indices wrap, and a hue is honoured or ignored by each item.
            for (var i = -1; i <= 12; i++)
            {
                foreach (var night in new[] { false, true })
                {
                    var p = new CountingPainter();
                    // The hue runs from -37 at index -1 to 444 at index 12, so it passes both ends
                    // of the 0 to 360 circle.
                    var item = new RoomItem(i, i * 37f);
                    // The same item fills every slot of the look, and the time goes from -1.7 to
                    // 20.4 along with the index.
                    Rooms[r](p, screen, new RoomLook(night, item, item, item, item, item, item, item, item, item, item, item, item, item), i * 1.7f);
                    // A push without a pop, or a clip left open, would carry over into whatever is
                    // drawn next.
                    Assert.Equal(0, p.Depth);
                    Assert.Equal(0, p.Clips);
                    // Both bounds are exclusive, so 51 to 449 shapes pass.
                    Assert.True(p.Shapes is > 50 and < 450, $"room {r}, items {i}, night {night}: {p.Shapes} shapes");
                }
            }
        }
    }

    [Fact]
    public void Every_room_and_prop_sheet_opens_and_renders()
    {
        string[] sheets =
        [
            "GalleryRooms", "GalleryRoomsNight", "GalleryItems", "GalleryProps", "GallerySofas", "GalleryBeds",
            "GalleryLamps", "GalleryRugs", "GalleryDecor", "GalleryFridges", "GalleryTables", "GalleryToilets", "GalleryTubs", "GalleryRoom0", "GalleryRoom6", "GalleryRoomNight4",
            "GalleryWalls", "GalleryBoxes", "GalleryConsoles", "GalleryBedroomWalls", "GalleryBedroomDecor", "GallerySofasNight", "GalleryBedroomDecorNight",
        ];
        foreach (var sheet in sheets)
        {
            // A new harness for each sheet keeps the log lines of one from being blamed on the
            // next.
            using var h = new Harness(GameSetup.Install);
            h.LoadScene(sheet);
            h.Step(3);
            var p = new CountingPainter();
            h.World.Render(p);
            Assert.Equal(0, p.Depth);
            Assert.Equal(0, p.Clips);
            Assert.True(p.Shapes > 40, sheet + " drew almost nothing");
            // Only lines that begin with lower-case "error" fail the sheet; other log lines are
            // accepted.
            Assert.DoesNotContain(h.Log.Lines, line => line.StartsWith("error", StringComparison.Ordinal));
        }
    }
}
