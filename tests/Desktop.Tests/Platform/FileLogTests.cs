/*
 * Checks FileLog by writing through it and reading back both the files in a temporary folder and
 * the text sent to a console writer. The clock is a function returning one fixed moment, so whole
 * lines can be compared.
 */
using Desktop.Platform;
using Desktop.Tests.Storage;

namespace Desktop.Tests.Platform;

public sealed class FileLogTests : IDisposable
{
    private static readonly DateTime At = new(2026, 3, 14, 15, 9, 26, 535);
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_line_goes_to_the_file_with_its_time_and_level_and_only_warnings_and_errors_to_the_console()
    {
        var console = new StringWriter();
        // The block ends the log before its file is read back.
        using (var log = new FileLog(folder.Path, console, () => At))
        {
            log.Debug("native detail");
            log.Info("started");
            log.Warning("no sound card found");
            log.Error("could not save");
        }

        // Level names are padded to five characters, which is why info and warn are followed by
        // two spaces.
        Assert.Equal(
            [
                "2026-03-14 15:09:26.535 debug native detail",
                "2026-03-14 15:09:26.535 info  started",
                "2026-03-14 15:09:26.535 warn  no sound card found",
                "2026-03-14 15:09:26.535 error could not save",
            ],
            File.ReadAllLines(Path.Combine(folder.Path, FileLog.Folder, "pethouse.log")));
        // Console lines carry no time, and only an error names its level.
        Assert.Equal(["pethouse: no sound card found", "pethouse: error: could not save"], console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_full_log_moves_on_and_no_more_than_a_few_files_of_bounded_size_are_kept()
    {
        var line = new string('x', 1000);
        // Several runs, as the game is started again and again: each appends to the last file.
        for (var run = 0; run < 4; run++)
        {
            using var log = new FileLog(folder.Path, TextWriter.Null, () => At);
            // Each line is a little over 1000 bytes, so one run writes about a full file and four
            // runs give more than the three kept files can hold.
            for (var i = 0; i < FileLog.MostBytes / 1000; i++)
            {
                log.Info($"run {run} {line}");
            }
        }

        var files = Directory.GetFiles(Path.Combine(folder.Path, FileLog.Folder)).Select(f => Path.GetFileName(f)).Order().ToArray();
        Assert.Equal(["pethouse.1.log", "pethouse.2.log", "pethouse.log"], files);
        // The 2000 bytes of slack let a file pass the limit by its last line, which is about 1037
        // bytes here.
        Assert.All(files, f => Assert.InRange(new FileInfo(Path.Combine(folder.Path, FileLog.Folder, f)).Length, 1, FileLog.MostBytes + 2000));
        // The file without a number is the current one, so the last run's final line must be
        // there.
        Assert.StartsWith("2026-03-14 15:09:26.535 info  run 3", File.ReadLines(Path.Combine(folder.Path, FileLog.Folder, "pethouse.log")).Last(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once_and_the_game_goes_on()
    {
        // A file where the logs folder should be.
        File.WriteAllText(Path.Combine(folder.Path, FileLog.Folder), "");
        var console = new StringWriter();
        using var log = new FileLog(folder.Path, console, () => At);

        log.Info("lost");
        log.Warning("still shown");

        var lines = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Both writes fail, but the notice comes only with the first; the second line is the
        // warning itself, which still reaches the console.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("pethouse: the log cannot be written", lines[0], StringComparison.Ordinal);
        Assert.Equal("pethouse: still shown", lines[1]);
    }
}
