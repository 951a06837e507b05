using Desktop.Drawing;

namespace Desktop.Tests.Drawing;

/// <summary>
/// The software renderer keeps every texel of a page in memory, used or not: pages are made as pictures need them,
/// a picture taller than a shared page (a room's background) gets a page of its own size, and the first shared page
/// stays for the shapes' white.
/// </summary>
[Collection(nameof(WindowCollection))]
public sealed class PictureAtlasTests
{
    [Fact]
    public void Pages_are_made_as_pictures_need_them_and_a_tall_picture_gets_one_of_its_own_size()
    {
        using var window = new PaintedWindow();
        using var atlas = new PictureAtlas();
        Assert.Null(atlas.First);

        var badge = atlas.Allocate(100, 80);
        var shared = atlas.First!;
        Assert.Same(shared, badge.Page);
        Assert.Equal((PictureAtlas.PageWidth, PictureAtlas.PageHeight), (shared.Width, shared.Height));

        var room = atlas.Allocate(1055, 1875);
        Assert.NotSame(shared, room.Page);
        Assert.True(new PixelRect(0, 0, room.Page.Width, room.Page.Height).Contains(room.Outer), $"{room.Outer} is off its page");
        // Its own size: the picture with its gutter, below the white block's shelf.
        Assert.Equal(room.Outer.Width, room.Page.Width);
        Assert.InRange(room.Page.Height, room.Outer.Height, room.Outer.Height + 2 * PictureAtlas.ShelfStep);

        atlas.Free(room);
        atlas.Free(badge);
        Assert.Same(shared, atlas.First);
        Assert.Same(shared, atlas.Allocate(100, 80).Page);
    }

    [Theory]
    [InlineData(100, 80, PictureAtlas.OverflowHeight)]
    [InlineData(354, 357, PictureAtlas.OverflowHeight)]
    [InlineData(100, 600, PictureAtlas.PageHeight)]
    public void A_page_made_once_the_first_is_full_is_only_as_tall_as_the_picture_needs(int width, int height, int pageHeight)
    {
        using var window = new PaintedWindow();
        using var atlas = new PictureAtlas();
        var filling = atlas.Allocate(2000, 1500);

        var more = atlas.Allocate(width, height);
        Assert.NotSame(atlas.First, more.Page);
        Assert.Equal((PictureAtlas.PageWidth, pageHeight), (more.Page.Width, more.Page.Height));
        Assert.True(new PixelRect(0, 0, more.Page.Width, more.Page.Height).Contains(more.Outer), $"{more.Outer} is off its page");

        atlas.Free(filling);
        Assert.Same(atlas.First, atlas.Allocate(width, height).Page);
    }
}
