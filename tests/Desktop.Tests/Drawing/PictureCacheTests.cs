using Desktop.Drawing;

namespace Desktop.Tests.Drawing;

public class PictureCacheTests
{
    /// <summary>Slots handed out in a row, and the ones given back.</summary>
    private sealed class Space : IPictureSpace
    {
        private int next;

        public List<PictureAtlas.Slot> Freed { get; } = new();

        public PictureAtlas.Slot Allocate(int width, int height) => new(null!, new PixelRect(next++ * 100, 0, width, height));

        public void Free(PictureAtlas.Slot slot) => Freed.Add(slot);
    }

    [Fact]
    public void A_picture_is_ready_at_the_size_step_it_was_drawn_at()
    {
        var cache = new PictureCache(new Space());
        var slot = cache.Prepare(picture: 4, step: 3, (20, 10));
        Assert.True(cache.TryReady(4, 3, out var ready));
        Assert.Equal(slot, ready);
        Assert.False(cache.TryReady(4, 2, out _));
        Assert.False(cache.TryReady(5, 3, out _));
        Assert.True(cache.Holds(4));
        Assert.False(cache.Holds(5));
    }

    /// <summary>
    /// A picture is shown whole, and counted opaque nowhere, until its drawing says which texels it touched and which
    /// it left opaque; then only those, never past its slot.
    /// </summary>
    [Fact]
    public void A_picture_shows_only_the_texels_its_drawing_touched()
    {
        var cache = new PictureCache(new Space());
        cache.Prepare(picture: 4, step: 0, (40, 30));
        Assert.True(cache.TryReady(4, 0, out _, out var whole));
        Assert.Equal(new PixelRect(0, 0, 40, 30), whole);
        Assert.True(cache.Opaque(4, 0).IsEmpty);
        cache.Trim(4, 0, new PixelRect(-3, 5, 20, 40), opaque: new PixelRect(2, 6, 60, 10));
        Assert.True(cache.TryReady(4, 0, out _, out var drawn));
        Assert.Equal(new PixelRect(0, 5, 17, 25), drawn);
        Assert.Equal(new PixelRect(2, 6, 38, 10), cache.Opaque(4, 0));
        Assert.True(cache.Opaque(5, 0).IsEmpty);
    }

    /// <summary>A picture shown every frame stays; one not shown for five seconds gives its slot back.</summary>
    [Fact]
    public void Pictures_not_shown_for_a_while_are_let_go()
    {
        var space = new Space();
        var cache = new PictureCache(space);
        var shown = cache.Prepare(1, 0, (8, 8));
        var left = cache.Prepare(2, 0, (8, 8));
        for (var frame = 0; frame < PictureVersions.KeptFrames + 120; frame++)
        {
            Assert.True(cache.TryReady(1, 0, out _));
            cache.EndFrame();
        }
        Assert.Equal([left], space.Freed);
        Assert.True(cache.Holds(1));
        Assert.False(cache.Holds(2));
        Assert.False(cache.TryReady(2, 0, out _));
        cache.Dispose();
        Assert.Equal([left, shown], space.Freed);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(1.9f)]
    [InlineData(2f)]
    [InlineData(37f)]
    public void A_size_step_is_never_smaller_than_asked_and_less_than_a_step_larger(float scale)
    {
        var (step, stepped) = PictureCache.Step(scale);
        Assert.InRange(stepped, scale * 0.9999f, scale * 1.25f);
        Assert.Equal(step, PictureCache.Step(stepped * 0.99f).Step);
    }
}
