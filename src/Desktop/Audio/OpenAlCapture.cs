using System.Runtime.InteropServices;

namespace Desktop.Audio;

/// <summary>
/// OpenAL Soft's capture functions, looked up by name in the library beside the program (or the system's). Null when
/// the library or a function is missing, and the machine then has no microphone.
/// </summary>
/// <remarks>
/// Only these seven functions are used, so the library is bound directly: a binding package that found it through
/// the program's dependency file took 35 to 60 ms of a core in the first second and 3 MB of resident memory.
/// </remarks>
internal sealed unsafe class OpenAlCapture
{
    public const int DeviceListSpecifier = 0x310;
    public const int DefaultDeviceSpecifier = 0x311;
    public const int CaptureSamples = 0x312;
    public const int Connected = 0x313;
    public const int FormatMono16 = 0x1101;

    private readonly delegate* unmanaged[Cdecl]<byte*, uint, int, int, nint> open;
    private readonly delegate* unmanaged[Cdecl]<nint, byte> close;
    private readonly delegate* unmanaged[Cdecl]<nint, void> start;
    private readonly delegate* unmanaged[Cdecl]<nint, void> stop;
    private readonly delegate* unmanaged[Cdecl]<nint, void*, int, void> samples;
    private readonly delegate* unmanaged[Cdecl]<nint, int, byte*> getString;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int, int*, void> getIntegers;

    private OpenAlCapture(nint library)
    {
        open = (delegate* unmanaged[Cdecl]<byte*, uint, int, int, nint>)NativeLibrary.GetExport(library, "alcCaptureOpenDevice");
        close = (delegate* unmanaged[Cdecl]<nint, byte>)NativeLibrary.GetExport(library, "alcCaptureCloseDevice");
        start = (delegate* unmanaged[Cdecl]<nint, void>)NativeLibrary.GetExport(library, "alcCaptureStart");
        stop = (delegate* unmanaged[Cdecl]<nint, void>)NativeLibrary.GetExport(library, "alcCaptureStop");
        samples = (delegate* unmanaged[Cdecl]<nint, void*, int, void>)NativeLibrary.GetExport(library, "alcCaptureSamples");
        getString = (delegate* unmanaged[Cdecl]<nint, int, byte*>)NativeLibrary.GetExport(library, "alcGetString");
        getIntegers = (delegate* unmanaged[Cdecl]<nint, int, int, int*, void>)NativeLibrary.GetExport(library, "alcGetIntegerv");
    }

    /// <summary>Loads OpenAL Soft with the game's settings (alsoft.conf beside the program); null (with the reason) when it cannot be loaded.</summary>
    public static OpenAlCapture? TryLoad(out string? why)
    {
        try
        {
            why = null;
            UseOurSettings();
            return new OpenAlCapture(Library());
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException
            or FileNotFoundException or InvalidOperationException)
        {
            why = e.Message;
            return null;
        }
    }

    /// <summary>The OpenAL Soft the package ships beside the program, else the system's.</summary>
    private static nint Library()
    {
        var name = OperatingSystem.IsWindows() ? "openal.dll" : OperatingSystem.IsMacOS() ? "libopenal.dylib" : "libopenal.so";
        return NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, name), out var beside)
            ? beside
            : NativeLibrary.Load(OperatingSystem.IsLinux() ? "libopenal.so.1" : name);
    }

    // OpenAL Soft reads the file ALSOFT_CONF names after the system's and the player's; a player who names one keeps it.
    // The C library's environment is what it reads, not .NET's copy.
    private static void UseOurSettings()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "alsoft.conf");
        if (File.Exists(settings))
        {
            _ = SetEnvironment("ALSOFT_CONF", settings, overwrite: 0);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    /// <summary>Capture device names, the default one first.</summary>
    public List<string> DeviceNames()
    {
        var names = new List<string>();
        var list = getString(0, DeviceListSpecifier);
        // A list of zero-terminated names ended by an empty one.
        while (list is not null && *list != 0)
        {
            var name = Marshal.PtrToStringUTF8((nint)list)!;
            names.Add(name);
            list += System.Text.Encoding.UTF8.GetByteCount(name) + 1;
        }
        var defaultName = getString(0, DefaultDeviceSpecifier);
        if (defaultName is not null && Marshal.PtrToStringUTF8((nint)defaultName) is { Length: > 0 } first && names.Remove(first))
        {
            names.Insert(0, first);
        }
        return names;
    }

    /// <summary>Opens and starts a 16-bit mono capture with a ring of <paramref name="ringFrames"/>; 0 when it fails.</summary>
    public nint Open(string name, int frequency, int ringFrames)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        nint device;
        fixed (byte* p = bytes)
        {
            device = open(p, (uint)frequency, FormatMono16, ringFrames);
        }
        if (device != 0)
        {
            start(device);
        }
        return device;
    }

    public void Close(nint device)
    {
        stop(device);
        close(device);
    }

    public int Integer(nint device, int parameter)
    {
        var value = 0;
        getIntegers(device, parameter, 1, &value);
        return value;
    }

    public void Read(nint device, Span<short> into)
    {
        fixed (short* p = into)
        {
            samples(device, p, into.Length);
        }
    }
}
