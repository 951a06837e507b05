using Desktop.Drawing;

namespace Desktop.Tests.Drawing;

public class PictureVersionsTests
{
    /// <summary>Two looks that hash alike, as two 32-bit hashes of different values one day will.</summary>
    private readonly record struct Look(int Value)
    {
        public override int GetHashCode() => 0;
    }

    [Fact]
    public void Equal_versions_share_a_number_and_different_ones_never_do_even_when_their_hashes_collide()
    {
        var versions = new PictureVersions();
        var first = versions.Ask("room", new Look(1), frame: 1).Id;
        Assert.Equal(first, versions.Ask("room", new Look(1), 2).Id);
        Assert.NotEqual(first, versions.Ask("room", new Look(2), 2).Id);
        Assert.NotEqual(first, versions.Ask("pet", new Look(1), 2).Id);
        // Tuples, as call sites pass them, compare every field.
        Assert.Equal(versions.Ask("bone", (1f, 2f), 2).Id, versions.Ask("bone", (1f, 2f), 3).Id);
        Assert.NotEqual(versions.Ask("bone", (1f, 2f), 3).Id, versions.Ask("bone", (2f, 1f), 3).Id);
    }

    /// <summary>A version is steady when it was asked for in the frame before too: then it is worth a picture.</summary>
    [Fact]
    public void A_version_asked_for_frame_after_frame_is_steady()
    {
        var versions = new PictureVersions();
        Assert.False(versions.Ask("face", 1, 10).Steady);
        Assert.True(versions.Ask("face", 1, 11).Steady);
        Assert.True(versions.Ask("face", 1, 11).Steady);
        Assert.False(versions.Ask("face", 1, 13).Steady);
    }

    [Fact]
    public void A_forgotten_version_asked_for_again_gets_a_new_number()
    {
        var versions = new PictureVersions();
        var old = versions.Ask("room", 3, 1).Id;
        versions.Ask("room", 4, 500);
        versions.Forget(before: 400);
        var again = versions.Ask("room", 3, 501);
        Assert.NotEqual(old, again.Id);
        Assert.False(again.Steady);
        Assert.Equal(versions.Ask("room", 4, 501).Id, versions.Ask("room", 4, 502).Id);
    }
}
