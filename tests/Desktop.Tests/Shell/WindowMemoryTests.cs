/*
 * Checks that WindowMemory carries a rectangle from one instance to another through a file, and
 * that a missing or malformed file loads as null. xUnit builds a new test object for each case, so
 * each has its own TempFolder.
 */
using Desktop.Shell;
using Desktop.Tests.Storage;

namespace Desktop.Tests.Shell;

public sealed class WindowMemoryTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_place_saved_is_the_place_loaded()
    {
        var memory = new WindowMemory(folder.Path);
        memory.Save(new WindowRect(-20, 35, 480, 853));

        Assert.Equal(new WindowRect(-20, 35, 480, 853), new WindowMemory(folder.Path).Load());
        // A save may leave no helper file beside its own.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// The last row is well formed but beyond the range of a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("10 20 300")]
    [InlineData("10 20 300 400 500")]
    [InlineData("ten 20 300 400")]
    [InlineData("10 20 300 99999999999")]
    public void A_missing_or_unreadable_file_is_as_if_nothing_was_remembered(string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(folder.File(WindowMemory.FileName), text);
        }

        Assert.Null(new WindowMemory(folder.Path).Load());
    }
}
