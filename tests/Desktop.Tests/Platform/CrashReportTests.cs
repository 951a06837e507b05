/*
 * Checks what CrashReport.Handle does with a caught exception: the report file it writes, the
 * store it flushes, the lines it logs and the exit code it returns. Each test passes in its own
 * store, log and time, so the outcome can be read back from memory and from a temporary folder.
 */
using Desktop.Platform;
using Desktop.Shell;
using Desktop.Tests.Storage;
using Engine.Store;
using Engine.Testing;

namespace Desktop.Tests.Platform;

public sealed class CrashReportTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_crash_leaves_a_report_with_time_version_and_stack_flushes_the_save_and_says_one_line()
    {
        var store = new MemoryStore();
        store.SetInt("coins", 120);
        var log = new RecordingLog();

        // The fixed time makes the file name predictable: 18:30:05 on 2 May 2026 becomes
        // crash-20260502-183005.txt.
        var code = CrashReport.Handle(Thrown(), folder.Path, store, log, new DateTime(2026, 5, 2, 18, 30, 5));

        Assert.NotEqual(0, code);
        Assert.Equal(1, store.FlushCount);
        var report = Assert.Single(Directory.GetFiles(folder.Path, "crash-*.txt"));
        Assert.EndsWith("crash-20260502-183005.txt", report, StringComparison.Ordinal);
        var text = File.ReadAllText(report);
        Assert.Contains("2026-05-02 18:30:05", text, StringComparison.Ordinal);
        Assert.Contains(CommandLine.Version, text, StringComparison.Ordinal);
        Assert.Contains("InvalidOperationException: the pet fell off the sofa", text, StringComparison.Ordinal);
        Assert.Contains(nameof(Thrown), text, StringComparison.Ordinal);
        // The player reads one error line; the log file keeps the stack beside it.
        var said = Assert.Single(log.Lines, l => l.StartsWith("error: ", StringComparison.Ordinal));
        Assert.DoesNotContain('\n', said);
        Assert.Contains(report, said, StringComparison.Ordinal);
        Assert.Contains(log.Lines, l => l.StartsWith("crash: ", StringComparison.Ordinal) && l.Contains(nameof(Thrown), StringComparison.Ordinal));
    }

    [Fact]
    public void A_crash_where_no_report_can_be_written_still_flushes_and_says_so()
    {
        var store = new MemoryStore();
        store.SetInt("coins", 120);
        var log = new RecordingLog();

        // Nothing creates the "gone" folder, so the report has nowhere to go. The flush and the
        // non-zero code must not depend on the report succeeding.
        var code = CrashReport.Handle(Thrown(), Path.Combine(folder.Path, "gone"), store, log, DateTime.UnixEpoch);

        Assert.NotEqual(0, code);
        Assert.Equal(1, store.FlushCount);
        Assert.Contains(log.Lines, l => l.StartsWith("error: ", StringComparison.Ordinal) && l.Contains("no report could be written", StringComparison.Ordinal));
    }

    private static InvalidOperationException Thrown()
    {
        // Thrown and caught, not just constructed: .NET fills in the stack trace only on a throw,
        // and the first test looks for this method's name in it.
        try
        {
            throw new InvalidOperationException("the pet fell off the sofa");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}
