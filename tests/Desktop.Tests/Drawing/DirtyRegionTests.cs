using Desktop.Drawing;

namespace Desktop.Tests.Drawing;

public class DirtyRegionTests
{
    public static TheoryData<string, (int X, int Y, int Width, int Height)[], (int X, int Y, int Width, int Height)[]> Cases => new()
    {
        { "overlapping ones become their union", [(0, 0, 10, 10), (5, 5, 10, 10)], [(0, 0, 15, 15)] },
        { "side by side ones stay apart", [(0, 0, 10, 10), (10, 0, 10, 10)], [(0, 0, 10, 10), (10, 0, 10, 10)] },
        { "one inside another adds nothing", [(0, 0, 20, 20), (5, 5, 2, 2)], [(0, 0, 20, 20)] },
        { "an empty one is nothing", [(3, 3, 0, 9), (1, 1, 4, -2)], [] },
        {
            // The union of the last two grows over the first, which was passed already.
            "a union that grows over an earlier one takes it in",
            [(0, 0, 4, 4), (20, 0, 4, 4), (2, 10, 4, 4), (5, 2, 16, 10)], [(0, 0, 24, 14)]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rectangles_are_kept_merged(string why, (int X, int Y, int Width, int Height)[] added, (int X, int Y, int Width, int Height)[] kept)
    {
        var region = new DirtyRegion();
        foreach (var (x, y, w, h) in added)
        {
            region.Add(new PixelRect(x, y, w, h));
        }
        var expected = kept.Select(r => new PixelRect(r.X, r.Y, r.Width, r.Height)).OrderBy(r => (r.X, r.Y));
        Assert.True(expected.SequenceEqual(region.Rects.OrderBy(r => (r.X, r.Y))), why);
    }

    /// <summary>
    /// However many changes a frame has, the region is a few rectangles that never overlap, and every changed
    /// pixel is in one of them: one pixel short, and the kept frame would show a stale one.
    /// </summary>
    [Fact]
    public void Many_changes_make_a_few_rectangles_covering_every_changed_pixel()
    {
        var random = new Random(3);
        for (var frame = 0; frame < 200; frame++)
        {
            var region = new DirtyRegion();
            var changed = new List<PixelRect>();
            for (var i = random.Next(1, 40); i > 0; i--)
            {
                var r = new PixelRect(random.Next(0, 500), random.Next(0, 900), random.Next(1, 60), random.Next(1, 60));
                changed.Add(r);
                region.Add(r);
            }
            Assert.InRange(region.Rects.Count, 1, 6);
            Assert.All(changed, c => Assert.True(Covered(c, region.Rects), $"{c} is not repainted"));
            for (var i = 0; i < region.Rects.Count; i++)
            {
                for (var j = i + 1; j < region.Rects.Count; j++)
                {
                    Assert.False(region.Rects[i].Overlaps(region.Rects[j]), "rectangles to repaint overlap: their pixels would be drawn twice");
                }
            }
        }
    }

    /// <summary>Past six rectangles the two whose union wastes least merge: two near each other, not far ones.</summary>
    [Fact]
    public void Past_the_limit_the_nearest_two_merge()
    {
        var region = new DirtyRegion();
        PixelRect[] far = [new(0, 0, 10, 10), new(200, 0, 10, 10), new(400, 0, 10, 10), new(0, 400, 10, 10), new(200, 400, 10, 10), new(400, 400, 10, 10)];
        foreach (var r in far)
        {
            region.Add(r);
        }
        region.Add(new PixelRect(0, 12, 10, 10));
        Assert.Equal(6, region.Rects.Count);
        Assert.Contains(new PixelRect(0, 0, 10, 22), region.Rects);
    }

    private static bool Covered(PixelRect changed, IReadOnlyList<PixelRect> rects)
    {
        // Rectangles never overlap, so the pixels they cover of it add up to its area only if all are covered.
        long area = 0;
        foreach (var r in rects)
        {
            area += r.Intersect(changed).Area;
        }
        return area == changed.Area;
    }
}
