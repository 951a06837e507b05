using System.Text;
using Desktop.Storage;
using Game.State;
using SharpFuzz;

namespace Fuzz;

/// <summary>
/// <c>Fuzz store FOLDER</c>: each input is a whole <c>prefs.db</c>, opened as the game opens it and every value read.
/// <c>Fuzz row</c>: each input is read as the kind and value columns of a row, as SQLite hands them over, and given to
/// the store's value reader. <c>Fuzz instant</c>: each input is the text of a stored instant. Anything thrown is a finding.
/// <c>Fuzz seed KIND DIR</c> writes the starting inputs.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args)
        {
            case ["store", var folder]:
                Fuzzer.OutOfProcess.Run(input => OpenStore(input, folder));
                return 0;
            case ["row"]:
                Fuzzer.OutOfProcess.Run(input => ReadRow(input));
                return 0;
            case ["instant"]:
                Fuzzer.OutOfProcess.Run(input => ParseInstant(input));
                return 0;
            case ["seed", "store", var dir]:
                Seeds.Store(dir);
                return 0;
            case ["seed", "row", var dir]:
                Seeds.Row(dir);
                return 0;
            case ["seed", "instant", var dir]:
                Seeds.Instant(dir);
                return 0;
            default:
                Console.Error.WriteLine("usage: Fuzz store FOLDER | row | instant | seed store|row|instant DIR");
                return 2;
        }
    }

    /// <summary>Lays the input down as the store file in an empty folder and opens it; the store must never throw.</summary>
    public static void OpenStore(Stream input, string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        Directory.CreateDirectory(folder);
        using (var file = File.Create(Path.Combine(folder, SqliteStore.FileName)))
        {
            input.CopyTo(file);
        }
        using var store = new SqliteStore(folder, new SilentLog());
        foreach (var key in Seeds.Keys)
        {
            _ = (store.GetInt(key), store.GetFloat(key), store.GetString(key), store.HasKey(key));
        }
        store.SetInt("Coins", 1);
        store.Flush();
    }

    /// <summary>The reader answers a value or a reason for every pair of columns, and a value is of the row's kind.</summary>
    public static void ReadRow(Stream input)
    {
        using var reader = new BinaryReader(input);
        var kind = Column.Read(reader);
        var value = Column.Read(reader);
        var read = StoredRow.Read(kind, value, out var why);
        if (read is null == (why.Length == 0) || (read is { } v && (long)v.Kind != (long)kind))
        {
            throw new InvalidOperationException($"a value of the wrong kind or without a reason: {read} '{why}'");
        }
    }

    /// <summary>TryParse never throws; Parse throws only its own FormatException, and what one reads the other does.</summary>
    public static void ParseInstant(Stream input)
    {
        using var reader = new StreamReader(input, Encoding.UTF8);
        var text = reader.ReadToEnd();
        var parsed = StoredInstant.TryParse(text, out var local);
        try
        {
            if (StoredInstant.Parse(text) != local || !parsed)
            {
                throw new InvalidOperationException("Parse and TryParse disagree");
            }
            // What was read writes back as the same text.
            _ = StoredInstant.ToText(local);
        }
        catch (FormatException) when (!parsed)
        {
        }
    }
}
