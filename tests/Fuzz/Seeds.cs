/*
 * Writes the starting inputs of the three fuzz targets, one numbered file per input, into the
 * directory given. Store builds real database files through SqliteStore and SQL, Row encodes pairs
 * of columns with Column.Write, and Instant writes plain text. Running it again overwrites files
 * of the same number and leaves others in place.
 */
using Desktop.Storage;
using Microsoft.Data.Sqlite;

namespace Fuzz;

/// <summary>Starting inputs: small stores of ours as the game writes them, odd rows included, and stored instants.</summary>
public static class Seeds
{
    /// <summary>
    /// Program.OpenStore reads each of these through every getter. They cover all keys inserted by
    /// Store below, so a key added to those rows belongs here too.
    /// </summary>
    public static readonly string[] Keys = ["Coins", "Level", "happyvalue", "Name", "sysString", "odd"];

    public static void Store(string dir)
    {
        Directory.CreateDirectory(dir);
        string[] rows =
        [
            "('Coins', 1, 120), ('happyvalue', 2, 42.5), ('Name', 3, 'Rex')",
            "('Coins', 1, NULL), ('Level', 1, 10000000000), ('happyvalue', 2, 1e308)",
            "('Name', 3, x'00ff'), ('sysString', 3, ''), ('odd', 9, 'x')",
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            var folder = Directory.CreateTempSubdirectory("pethouse-seed-").FullName;
            // Opened and closed at once to create the database file, with the prefs table that the
            // INSERT below relies on.
            using (var store = new SqliteStore(folder, new SilentLog()))
            {
            }
            // Without pooling the connection lets go of the file when disposed, so that it can be
            // copied and its folder deleted.
            using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder, SqliteStore.FileName)};Pooling=False"))
            {
                connection.Open();
                using var command = connection.CreateCommand();
                // A rollback journal instead of WAL, so the whole store is in the one file the fuzzer mutates.
                command.CommandText = $"PRAGMA journal_mode = DELETE; INSERT INTO prefs VALUES {rows[i]}; VACUUM";
                command.ExecuteNonQuery();
            }
            File.Copy(Path.Combine(folder, SqliteStore.FileName), Path.Combine(dir, $"store{i}.db"), overwrite: true);
            Directory.Delete(folder, recursive: true);
        }
    }

    public static void Row(string dir)
    {
        Directory.CreateDirectory(dir);
        (object Kind, object Value)[] rows =
        [
            (1L, 120L), (1L, 10_000_000_000L), (2L, 1e308), (2L, DBNull.Value), (2L, 40L), (3L, "Rex"), (3L, new byte[] { 0, 255 }), (9L, 1L), ("int", 1L),
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            // Kind first, then value, the order in which Program.ReadRow reads them. The pair (1,
            // 120) takes 18 bytes: a type byte and eight bytes for each long.
            File.WriteAllBytes(Path.Combine(dir, $"row{i}.bin"), [.. Column.Write(rows[i].Kind), .. Column.Write(rows[i].Value)]);
        }
    }

    public static void Instant(string dir)
    {
        Directory.CreateDirectory(dir);
        // Includes both ends of the long range, a number with a leading space and an empty text.
        string[] texts = ["-8584908742343767930", "0", "-1", "9223372036854775807", "-9223372036854775808", " -8584908742343767930", ""];
        for (var i = 0; i < texts.Length; i++)
        {
            File.WriteAllText(Path.Combine(dir, $"instant{i}.txt"), texts[i]);
        }
    }
}
