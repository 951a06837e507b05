/*
 * Checks where DataFolder.Resolve puts the save folder and that the folder exists afterwards. A
 * dictionary serves as the environment and expected paths lie under a temporary root, so the
 * user's own folders stay out of it.
 */
using Desktop.Storage;

namespace Desktop.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    // In the texts, ROOT stands for the test's own folder.
    [Theory]
    [InlineData("ROOT/given", "ROOT/xdg", "ROOT/home", "ROOT/given")]
    [InlineData("ROOT/given", null, "ROOT/home", "ROOT/given")]
    [InlineData(null, "ROOT/xdg", "ROOT/home", "ROOT/xdg/pethouse")]
    [InlineData(null, null, "ROOT/home", "ROOT/home/.local/share/pethouse")]
    [InlineData(null, "", "ROOT/home", "ROOT/home/.local/share/pethouse")]
    [InlineData(null, "relative/xdg", "ROOT/home", "ROOT/home/.local/share/pethouse")]
    public void TheFolderFollowsTheOptionThenXdgThenHomeAndIsCreated(string? given, string? xdg, string home, string expected)
    {
        // Root passes null through, so an unset variable is an entry holding null, which the
        // lookup returns just as for a missing name.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Root(xdg), ["HOME"] = Root(home) };

        var folder = DataFolder.Resolve(Root(given), name => environment.GetValueOrDefault(name));

        Assert.Equal(Root(expected), folder);
        Assert.True(Directory.Exists(folder));
    }

    /// <summary>
    /// A text without ROOT is unchanged, which keeps "relative/xdg" relative.
    /// </summary>
    private string? Root(string? text) => text?.Replace("ROOT", root.Path, StringComparison.Ordinal);
}
