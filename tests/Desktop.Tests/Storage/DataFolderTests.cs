using Desktop.Storage;

namespace Desktop.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    // In the texts, ROOT stands for the test's own folder.
    [Theory]
    [InlineData("--data-dir ROOT/given", "ROOT/xdg", "ROOT/home", "ROOT/given")]
    [InlineData("--fullscreen --data-dir ROOT/given", null, "ROOT/home", "ROOT/given")]
    [InlineData("", "ROOT/xdg", "ROOT/home", "ROOT/xdg/pethouse")]
    [InlineData("", null, "ROOT/home", "ROOT/home/.local/share/pethouse")]
    [InlineData("", "", "ROOT/home", "ROOT/home/.local/share/pethouse")]
    [InlineData("", "relative/xdg", "ROOT/home", "ROOT/home/.local/share/pethouse")]
    public void TheFolderFollowsTheOptionThenXdgThenHomeAndIsCreated(string args, string? xdg, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Root(xdg), ["HOME"] = Root(home) };
        var split = args.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(a => Root(a)!).ToArray();

        var folder = DataFolder.Resolve(split, name => environment.GetValueOrDefault(name));

        Assert.Equal(Root(expected), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void TheOptionWithoutAFolderIsRefused() =>
        Assert.Throws<ArgumentException>(() => DataFolder.Resolve(["--data-dir"], _ => root.Path));

    private string? Root(string? text) => text?.Replace("ROOT", root.Path, StringComparison.Ordinal);
}
