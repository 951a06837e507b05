using Desktop.Storage;
using Engine.Testing;

namespace Desktop.Tests.Storage;

/// <summary>
/// A folder or a file this user may not write: the store reads what is there, touches nothing, and says where saving
/// fails. The permissions are really taken away, but root ignores them, so the store is also told.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class ReadOnlyTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose()
    {
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        folder.Dispose();
    }

    public static TheoryData<string> Cases => ["read-only folder", "read-only file", "read-only folder, damaged file", "read-only folder, no file"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheStoreReadsWhatIsThereWritesNothingAndSaysWhere(string which)
    {
        var path = folder.File(SqliteStore.FileName);
        var goodFile = which is "read-only folder" or "read-only file";
        if (which.EndsWith("damaged file", StringComparison.Ordinal))
        {
            File.WriteAllText(path, "not a store");
        }
        else if (goodFile)
        {
            using var good = new SqliteStore(folder.Path, log);
            good.SetInt("Coins", 120);
            good.Flush();
        }
        var locked = which.Contains("folder", StringComparison.Ordinal) ? folder.Path : path;
        if (File.Exists(locked) || Directory.Exists(locked))
        {
            File.SetUnixFileMode(locked, File.GetUnixFileMode(locked) & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        }
        var before = Snapshot();
        log.Lines.Clear();

        using (var store = new SqliteStore(folder.Path, log, p => !p.StartsWith(locked, StringComparison.Ordinal)))
        {
            Assert.Equal(folder.Path, store.UnwritableFolder);
            Assert.Equal(goodFile ? 120 : 50, store.GetInt("Coins", 50));
            // The game plays on: its writes are read back for the rest of the run.
            store.SetInt("Coins", 130);
            store.Flush();
            store.Flush();
            Assert.Equal(130, store.GetInt("Coins"));
        }

        Assert.Equal(before, Snapshot());
        Assert.Contains(log.Lines, l => l.Contains(folder.Path, StringComparison.Ordinal));
        Assert.True(log.Lines.Count <= 2, string.Join('\n', log.Lines));
    }

    // Every file of the folder with its bytes: nothing made, moved or written.
    private string Snapshot() => string.Join("; ", Directory.GetFiles(folder.Path).Order()
        .Select(f => $"{Path.GetFileName(f)} {Convert.ToHexString(File.ReadAllBytes(f))}"));
}
