using System.Diagnostics;
using System.Globalization;
using Desktop.Storage;
using Engine.Platform;

namespace StoreTorture;

/// <summary>
/// Opens the store in the folder given as the argument and flushes a growing counter into every key, printing
/// "flushed N" after each flush has returned. It carries on from the counter it finds, so rounds on one folder keep
/// counting up. It stops by itself after a minute so a child left behind by a dead test run does not write forever.
/// </summary>
public static class Program
{
    /// <summary>Keys of each kind written by every flush.</summary>
    public static readonly string[] IntKeys = ["int0", "int1", "int2"];
    public static readonly string[] FloatKeys = ["float0", "float1"];
    public static readonly string[] StringKeys = ["string0", "string1"];

    public static int Main(string[] args)
    {
        using var store = new SqliteStore(args[0], new ConsoleLog());
        var counter = store.GetInt(IntKeys[0]);
        var running = Stopwatch.StartNew();
        while (running.Elapsed < TimeSpan.FromMinutes(1))
        {
            counter++;
            foreach (var key in IntKeys)
            {
                store.SetInt(key, counter);
            }
            foreach (var key in FloatKeys)
            {
                store.SetFloat(key, counter);
            }
            foreach (var key in StringKeys)
            {
                store.SetString(key, counter.ToString(CultureInfo.InvariantCulture));
            }
            store.Flush();
            Console.Out.WriteLine($"flushed {counter}");
            Console.Out.Flush();
        }
        return 0;
    }
}
