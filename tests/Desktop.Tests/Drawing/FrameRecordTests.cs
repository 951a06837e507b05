/*
 * Checks how FrameRecord tells which pixels changed between two frames. Box and Picture build
 * commands, Frame records them as one part under the shared Owner, and Compare has the newer
 * record add its changes against the older one to a fresh DirtyRegion. The tests then read the
 * returned flag, the dirty rectangles, or both; the last one looks at the recorded parts directly.
 */
using System.Numerics;
using Desktop.Drawing;
using Engine.Rendering;

namespace Desktop.Tests.Drawing;

public class FrameRecordTests
{
    private static readonly object Owner = new();

    /// <summary>
    /// Bounds reach one pixel past the box on each side: Box(60) fills x 60 to 70 but is bounded by
    /// 59 to 71. The expected dirty rectangles come from these bounds.
    /// </summary>
    private static DrawCommand Box(int x, Color color) => new()
    {
        Kind = DrawKind.Rect, Transform = Matrix3x2.Identity, A = new Vector4(x, 0, 10, 10), Color = color,
        Clip = new PixelRect(0, 0, 540, 960), Bounds = new PixelRect(x - 1, -1, 12, 12),
    };

    private static DrawCommand Picture(long version, Action<IPainter> draw) => Box(100, Color.White) with { Kind = DrawKind.Picture, Version = version, Item = draw };

    private static (FrameRecord Record, Part Part) Frame(params DrawCommand[] commands) => Frame(commands, []);

    /// <summary>
    /// Clear, Begin and Add run in that order, and only polygons get the points. Begin is called
    /// once, so the last part holds the commands.
    /// </summary>
    private static (FrameRecord Record, Part Part) Frame(DrawCommand[] commands, Vector2[] points)
    {
        var record = new FrameRecord();
        record.Clear(new object());
        record.Begin(Owner);
        foreach (var c in commands)
        {
            record.Add(c, c.Kind == DrawKind.Polygon ? points : []);
        }
        return (record, record.Parts[^1]);
    }

    private static (bool Changed, DirtyRegion Dirty) Compare((FrameRecord Record, Part Part) now, (FrameRecord Record, Part Part) before)
    {
        var dirty = new DirtyRegion();
        return (now.Record.AddChanges(now.Part, before.Record, before.Part, dirty), dirty);
    }

    [Fact]
    public void The_same_drawing_again_changes_nothing()
    {
        var (changed, dirty) = Compare(Frame(Box(0, Color.Black), Box(50, Color.White)), Frame(Box(0, Color.Black), Box(50, Color.White)));
        Assert.False(changed);
        Assert.True(dirty.IsEmpty);
    }

    /// <summary>A command that changed marks its pixels before and after; the commands around it mark nothing.</summary>
    [Fact]
    public void Only_the_pixels_of_a_changed_command_are_dirty_old_and_new()
    {
        var (changed, dirty) = Compare(Frame(Box(0, Color.Black), Box(60, Color.White)), Frame(Box(0, Color.Black), Box(40, Color.White)));
        Assert.True(changed);
        // The second box moved from 40 to 60, so its old bounds start at 39 and its new ones at
        // 59. They don't touch and stay two rectangles; sorting by X frees the check from their
        // order.
        Assert.Equal([new PixelRect(39, -1, 12, 12), new PixelRect(59, -1, 12, 12)], dirty.Rects.OrderBy(r => r.X));
    }

    [Fact]
    public void A_part_that_draws_more_or_fewer_commands_is_dirty_whole()
    {
        var now = Frame(Box(0, Color.Black), Box(200, Color.White));
        var (changed, dirty) = Compare(now, Frame(Box(0, Color.Black)));
        Assert.True(changed);
        // Two commands against one: the newer part's full bounds are expected, not just those of
        // the added box.
        Assert.Equal([now.Part.Bounds], dirty.Rects);
    }

    [Fact]
    public void A_polygon_whose_points_moved_has_changed()
    {
        var polygon = Box(0, Color.Black) with { Kind = DrawKind.Polygon };
        // The commands are equal, bounds included; only the third point differs, (0, 9) against
        // (0, 8), so the points themselves must be compared.
        var (changed, _) = Compare(Frame([polygon], [new(0, 0), new(9, 0), new(0, 9)]), Frame([polygon], [new(0, 0), new(9, 0), new(0, 8)]));
        Assert.True(changed);
    }

    /// <summary>A picture is its number: a drawing function made anew each frame is the same picture.</summary>
    [Fact]
    public void A_picture_changes_with_its_number_not_its_drawing_function()
    {
        Action<IPainter> one = _ => { };
        Action<IPainter> other = _ => { };
        // Two functions under version 7 count as equal, while one function under 8 and then 7
        // counts as changed.
        Assert.False(Compare(Frame(Picture(7, one)), Frame(Picture(7, other))).Changed);
        Assert.True(Compare(Frame(Picture(8, one)), Frame(Picture(7, one))).Changed);
    }

    [Fact]
    public void A_part_that_drew_nothing_gives_way_to_the_next()
    {
        var record = new FrameRecord();
        record.Clear(new object());
        record.Begin(new object());
        record.Begin(Owner);
        record.Add(Box(0, Color.Black), []);
        // The first Begin got no command before the second, so an empty part left behind would
        // make Single fail.
        var part = Assert.Single(record.Parts.ToArray());
        Assert.Same(Owner, part.Owner);
        Assert.Equal(new PixelRect(-1, -1, 12, 12), part.Bounds);
    }
}
