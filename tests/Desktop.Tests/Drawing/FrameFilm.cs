using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Desktop.Tests.Drawing;

/// <summary>
/// Frames kept for a later comparison, each as its difference from the one before, compressed: a minute of the
/// house is two thousand frames of two megabytes that mostly repeat.
/// </summary>
internal sealed class FrameFilm
{
    private readonly List<byte[]> packed = new();
    private byte[] last = [];

    public int Count => packed.Count;

    public void Add(byte[] frame)
    {
        var change = Difference(frame, last);
        using var stream = new MemoryStream();
        using (var zip = new ZLibStream(stream, CompressionLevel.Fastest))
        {
            zip.Write(change);
        }
        packed.Add(stream.ToArray());
        last = frame;
    }

    /// <summary>The frames in the order they were added.</summary>
    public IEnumerable<byte[]> Frames()
    {
        byte[] before = [];
        foreach (var p in packed)
        {
            using var zip = new ZLibStream(new MemoryStream(p), CompressionMode.Decompress);
            using var change = new MemoryStream();
            zip.CopyTo(change);
            before = Difference(change.ToArray(), before);
            yield return before;
        }
    }

    private static byte[] Difference(byte[] frame, byte[] before)
    {
        var result = (byte[])frame.Clone();
        if (before.Length == result.Length)
        {
            var words = MemoryMarshal.Cast<byte, ulong>(result.AsSpan());
            var old = MemoryMarshal.Cast<byte, ulong>(before.AsSpan());
            for (var i = 0; i < words.Length; i++)
            {
                words[i] ^= old[i];
            }
        }
        return result;
    }
}
