using System.Runtime.InteropServices;

namespace Desktop.Storage;

/// <summary>
/// Asks the system whether this user may write a file or folder, before the store tries and half succeeds: SQLite
/// opens a read-only file without a word and only fails at the first save.
/// </summary>
internal static partial class WriteAccess
{
    private const int WriteOk = 2;

    /// <summary>True when the path may be written (a missing path too); the permission bits, ACLs and read-only mounts count.</summary>
    public static bool Allowed(string path) =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        || !Path.Exists(path)
        || Access(path, WriteOk) == 0;

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Access(string path, int mode);
}
