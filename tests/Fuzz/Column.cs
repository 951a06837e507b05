using System.Text;

namespace Fuzz;

/// <summary>
/// One SQLite column value from the fuzzer's bytes, of the five kinds SQLite hands over: a type byte, then a long, a
/// double, a length and UTF-8 text, a length and a BLOB, or nothing for NULL. Input that runs out reads as NULL.
/// </summary>
public static class Column
{
    public static object Read(BinaryReader reader)
    {
        try
        {
            return (reader.ReadByte() % 5) switch
            {
                0 => reader.ReadInt64(),
                1 => reader.ReadDouble(),
                2 => Encoding.UTF8.GetString(reader.ReadBytes(reader.ReadByte())),
                3 => reader.ReadBytes(reader.ReadByte()),
                _ => DBNull.Value,
            };
        }
        catch (EndOfStreamException)
        {
            return DBNull.Value;
        }
    }

    /// <summary>The bytes <see cref="Read"/> reads back as <paramref name="value"/>.</summary>
    public static byte[] Write(object value)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        switch (value)
        {
            case long n: writer.Write((byte)0); writer.Write(n); break;
            case double d: writer.Write((byte)1); writer.Write(d); break;
            case string text: writer.Write((byte)2); writer.Write((byte)Encoding.UTF8.GetByteCount(text)); writer.Write(Encoding.UTF8.GetBytes(text)); break;
            case byte[] blob: writer.Write((byte)3); writer.Write((byte)blob.Length); writer.Write(blob); break;
            default: writer.Write((byte)4); break;
        }
        writer.Flush();
        return bytes.ToArray();
    }
}
