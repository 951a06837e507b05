using System.Diagnostics;
using System.Globalization;
using Desktop.Storage;
using Engine.Testing;
using Torture = StoreTorture.Program;

namespace Desktop.Tests.Storage;

/// <summary>
/// Kills a process in the middle of flushing, over and over, and checks that what it reported as flushed is there,
/// that no flush is half written, and that the file is still a store the game opens.
/// </summary>
public sealed class CrashTests : IDisposable
{
    private const int Rounds = 100;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AKilledWriterLosesNoFlushAndTearsNone()
    {
        var random = new Random(20261222);
        var stored = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // Most kills land among the flushes; every fourth lands anywhere from start-up on, opening included.
            var reported = RunAndKill(afterFirstFlush: round % 4 != 0, delayMs: random.Next(0, 151));
            Assert.True(reported is null || reported > stored, $"round {round}: the child reported {reported} after {stored} was stored");
            var least = reported ?? stored;

            var log = new RecordingLog();
            using var store = new SqliteStore(folder.Path, log);
            Assert.Empty(log.Lines);
            Assert.Empty(folder.SetAside());
            stored = store.GetInt(Torture.IntKeys[0]);
            // The one flush that may have committed before its line was printed is the only one allowed beyond it.
            Assert.InRange(stored, least, least + 1);
            if (stored == 0)
            {
                // Killed before its first flush committed: the store holds nothing of it at all.
                Assert.All(Torture.IntKeys.Concat(Torture.FloatKeys).Concat(Torture.StringKeys), key => Assert.False(store.HasKey(key)));
                continue;
            }
            Assert.All(Torture.IntKeys, key => Assert.Equal(stored, store.GetInt(key)));
            Assert.All(Torture.FloatKeys, key => Assert.Equal(stored, store.GetFloat(key)));
            Assert.All(Torture.StringKeys, key => Assert.Equal(stored.ToString(CultureInfo.InvariantCulture), store.GetString(key)));
        }
    }

    /// <summary>
    /// Starts the child and kills it <paramref name="delayMs"/> after its start or after its first reported flush;
    /// returns the last flush it reported, if any.
    /// </summary>
    private int? RunAndKill(bool afterFirstFlush, int delayMs)
    {
        using var child = Process.Start(new ProcessStartInfo
        {
            FileName = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "StoreTorture.dll"), folder.Path },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var errors = child.StandardError.ReadToEndAsync();
            var first = afterFirstFlush ? child.StandardOutput.ReadLineAsync() : Task.FromResult<string?>("");
            Assert.True(first.Wait(Patience), "the child never reported a flush");
            // Waiting for an exit that will not come is the bounded pause before the kill.
            Assert.False(child.WaitForExit(delayMs), "the child stopped on its own");
            child.Kill();
            Assert.True(child.WaitForExit(Patience), "the killed child did not go away");
            var rest = child.StandardOutput.ReadToEndAsync();
            Assert.True(rest.Wait(Patience) && errors.Wait(Patience), "the child's output did not end");
            Assert.Equal("", errors.Result);
            return LastReported(first.Result + "\n" + rest.Result);
        }
        finally
        {
            if (!child.HasExited)
            {
                child.Kill();
            }
        }
    }

    /// <summary>The counter of the last complete "flushed N" line; a line cut short by the kill does not count.</summary>
    private static int? LastReported(string output)
    {
        var complete = output.Split('\n')[..^1].Where(line => line.Length > 0).ToArray();
        if (complete.Length == 0)
        {
            return null;
        }
        Assert.StartsWith("flushed ", complete[^1], StringComparison.Ordinal);
        return int.Parse(complete[^1]["flushed ".Length..], CultureInfo.InvariantCulture);
    }
}
