using System.Globalization;
using Engine.Store;

namespace Desktop.Storage;

/// <summary>
/// Reads one row of the store's table as the value it stands for. The file is the player's: another program, a hand
/// edit or a failing disk can leave any SQLite value in any column, so nothing here trusts the row.
/// </summary>
public static class StoredRow
{
    /// <summary>
    /// The value of a row given its columns as SQLite hands them over (a long, a double, a string, a byte array or
    /// <see cref="DBNull"/>); null with the reason when the row is not a value of ours, which then counts as missing.
    /// </summary>
    /// <remarks>
    /// An int is an integer in the 32-bit range; a float is any number or NULL, which is how a NaN is kept, and a finite
    /// one past a float's range reads as the largest float of its sign (an infinity is kept as one); a string is a text. Every other mix (a number in a string key, a text or a
    /// BLOB in a number key, a kind we never write) is not guessed at.
    /// </remarks>
    public static StoreValue? Read(object kind, object value, out string why)
    {
        why = "";
        if (kind is not long k || k is < (long)StoreValueKind.Int or > (long)StoreValueKind.String)
        {
            why = $"kind {Describe(kind)} is not one we write";
            return null;
        }
        StoreValue? read = ((StoreValueKind)k, value) switch
        {
            (StoreValueKind.Int, long n) when n is >= int.MinValue and <= int.MaxValue => StoreValue.Of((int)n),
            (StoreValueKind.Float, long n) => StoreValue.Of((float)n),
            (StoreValueKind.Float, double d) => StoreValue.Of(double.IsFinite(d) ? (float)Math.Clamp(d, float.MinValue, float.MaxValue) : (float)d),
            (StoreValueKind.Float, DBNull) => StoreValue.Of(float.NaN),
            (StoreValueKind.String, string text) => StoreValue.Of(text),
            _ => null,
        };
        if (read is null)
        {
            why = $"{Describe(value)} is not a {((StoreValueKind)k).ToString().ToLowerInvariant()}";
        }
        return read;
    }

    private static string Describe(object value) => value switch
    {
        DBNull => "NULL",
        byte[] blob => $"a BLOB of {blob.Length} bytes",
        string => "a text",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.GetType().Name,
    };
}
