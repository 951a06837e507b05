using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Platform;

/// <summary>
/// What the native libraries say, kept off the player's terminal: raylib's messages go to the log file (its
/// warnings as info, since the shell says itself what it could not open), and so do ALSA's lines about a missing
/// sound card, as the audio output says so in one line of its own.
/// </summary>
internal static unsafe class NativeMessages
{
    private const int RaylibWarning = 4;
    private const int RaylibError = 5;

    /// <summary>
    /// raylib's word that the window system did not answer as the window was being made: the display answered the
    /// shell's own check a moment before, then refused (a server too busy to take another client). raylib goes on
    /// and crashes drawing through a context it never made, so the program is ended on hearing it.
    /// </summary>
    private const string NoWindowSystem = "GLFW: Failed to initialize GLFW";

    private static FileLog? log;
    private static Action? windowSystemLost;

    /// <summary>Call before the window and the audio open; <paramref name="noWindow"/> ends the program when raylib cannot reach the window system.</summary>
    public static void SendTo(FileLog target, Action noWindow)
    {
        log = target;
        windowSystemLost = noWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&FromRaylib);
        if (OperatingSystem.IsLinux())
        {
            try
            {
                SetAlsaErrorHandler(&FromAlsa);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // No ALSA, so nothing of it to hear.
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromRaylib(int level, sbyte* format, sbyte* args)
    {
        var buffer = stackalloc byte[1024];
        var length = OperatingSystem.IsLinux() ? Format(buffer, 1024, format, args) : -1;
        var text = length >= 0 ? Marshal.PtrToStringUTF8((IntPtr)buffer, Math.Min(length, 1023)) : Marshal.PtrToStringUTF8((IntPtr)format);
        log?.Write(level >= RaylibError ? LogLevel.Error : level == RaylibWarning ? LogLevel.Info : LogLevel.Debug, "raylib: " + text);
        if (text == NoWindowSystem)
        {
            windowSystemLost?.Invoke();
        }
    }

    /// <summary>
    /// ALSA's handler is variadic and C# cannot read the rest of its arguments, so the log gets the message's
    /// format as it is (enough to tell which message it was).
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromAlsa(sbyte* file, int line, sbyte* function, int error, sbyte* format) =>
        log?.Debug($"alsa: {Marshal.PtrToStringUTF8((IntPtr)function)}: {Marshal.PtrToStringUTF8((IntPtr)format)} (error {error})");

    [DllImport("libc", EntryPoint = "vsnprintf")]
    private static extern int Format(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetAlsaErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
