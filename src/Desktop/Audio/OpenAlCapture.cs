using System.Runtime.InteropServices;
using Silk.NET.OpenAL;

namespace Desktop.Audio;

/// <summary>
/// OpenAL Soft's capture functions, looked up by name: Silk's bindings leave them out. Null when the library or a
/// function is missing, and the machine then has no microphone.
/// </summary>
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

    private OpenAlCapture(ALContext alc)
    {
        open = (delegate* unmanaged[Cdecl]<byte*, uint, int, int, nint>)Find(alc, "alcCaptureOpenDevice");
        close = (delegate* unmanaged[Cdecl]<nint, byte>)Find(alc, "alcCaptureCloseDevice");
        start = (delegate* unmanaged[Cdecl]<nint, void>)Find(alc, "alcCaptureStart");
        stop = (delegate* unmanaged[Cdecl]<nint, void>)Find(alc, "alcCaptureStop");
        samples = (delegate* unmanaged[Cdecl]<nint, void*, int, void>)Find(alc, "alcCaptureSamples");
        getString = (delegate* unmanaged[Cdecl]<nint, int, byte*>)Find(alc, "alcGetString");
        getIntegers = (delegate* unmanaged[Cdecl]<nint, int, int, int*, void>)Find(alc, "alcGetIntegerv");
    }

    /// <summary>Loads OpenAL Soft with the game's settings (alsoft.conf beside the program); null (with the reason) when it cannot be loaded.</summary>
    public static OpenAlCapture? TryLoad(out string? why)
    {
        try
        {
            why = null;
            UseOurSettings();
            return new OpenAlCapture(ALContext.GetApi(soft: true));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException
            or FileNotFoundException or InvalidOperationException)
        {
            why = e.Message;
            return null;
        }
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

    private static void* Find(ALContext alc, string function)
    {
        var address = alc.GetProcAddress(null, function);
        return address is not null ? address : throw new EntryPointNotFoundException(function);
    }
}
