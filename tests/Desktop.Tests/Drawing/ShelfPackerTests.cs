using Desktop.Drawing;

namespace Desktop.Tests.Drawing;

public class ShelfPackerTests
{
    /// <summary>
    /// Pictures come and go for a whole session: whatever the order, no two places overlap, none leaves the page,
    /// and what is given back is used again instead of the page filling up.
    /// </summary>
    [Fact]
    public void Places_never_overlap_and_freed_room_is_used_again()
    {
        var packer = new ShelfPacker(512, 384, 16);
        // Kept for good, as the atlas keeps its white block on the first shelf.
        var first = packer.TryPlace(8, 8)!.Value;
        var random = new Random(7);
        var held = new List<PixelRect>();
        for (var i = 0; i < 5000; i++)
        {
            if (held.Count > 0 && random.Next(3) == 0)
            {
                var k = random.Next(held.Count);
                packer.Release(held[k]);
                held.RemoveAt(k);
                continue;
            }
            if (packer.TryPlace(random.Next(1, 120), random.Next(1, 90)) is not { } place)
            {
                // Full: give back half of what is held, as the cache does with pictures not shown for a while.
                foreach (var r in held.Where((_, n) => n % 2 == 0).ToList())
                {
                    packer.Release(r);
                    held.Remove(r);
                }
                continue;
            }
            Assert.True(new PixelRect(0, 0, 512, 384).Contains(place), $"{place} is off the page");
            Assert.DoesNotContain(held, r => r.Overlaps(place));
            Assert.False(first.Overlaps(place));
            held.Add(place);
        }
        Assert.Equal(held.Count + 1, packer.Placed);
        foreach (var r in held)
        {
            packer.Release(r);
        }
        // Everything given back: the page takes a place as big as itself less the first shelf.
        Assert.NotNull(packer.TryPlace(512, 384 - 16));
    }

    [Theory]
    [InlineData(513, 10)]
    [InlineData(10, 385)]
    public void A_place_larger_than_the_page_is_refused(int width, int height) =>
        Assert.Null(new ShelfPacker(512, 384, 16).TryPlace(width, height));
}
