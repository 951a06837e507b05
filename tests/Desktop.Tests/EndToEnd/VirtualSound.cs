using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests.EndToEnd;

/// <summary>
/// A private PulseAudio server for one test: a null sink "mic_in" whose monitor is the default source (the virtual
/// microphone) and a second null sink "speaker" as the default output, so playback never reaches the microphone.
/// </summary>
/// <remarks>
/// A null sink nobody reads delivers in two-second chunks, so each monitor is read for as long as the server runs;
/// <see cref="Record"/> keeps what a monitor delivered. Every process started here is stopped by its id.
/// </remarks>
public sealed partial class VirtualSound : IDisposable
{
    public const string MicrophoneSink = "mic_in";
    public const string SpeakerSink = "speaker";
    public const int Rate = 22050;

    // The default source: what a program that opens "the microphone" captures from. It is a source remapped from the
    // first sink's monitor, so it can be unplugged and plugged again.
    private const string Microphone = "virtual_mic";
    private const string MicrophoneModule = "module-remap-source";
    private static readonly string[] MicrophoneArguments = [$"source_name={Microphone}", $"master={MicrophoneSink}.monitor"];

    private readonly DirectoryInfo folder;
    private readonly Process server;
    private readonly List<Process> started = new();

    public VirtualSound()
    {
        folder = Directory.CreateTempSubdirectory("pethouse-sound-");
        Directory.CreateDirectory(Path.Combine(folder.FullName, "home"));
        var runtime = Directory.CreateDirectory(Path.Combine(folder.FullName, "run"));
        if (OperatingSystem.IsLinux())
        {
            File.SetUnixFileMode(runtime.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        var script = Path.Combine(folder.FullName, "virtual.pa");
        File.WriteAllText(script, $"""
            load-module module-native-protocol-unix auth-anonymous=1
            load-module module-null-sink sink_name={MicrophoneSink} rate=48000 channels=1
            load-module {MicrophoneModule} {string.Join(' ', MicrophoneArguments)}
            load-module module-null-sink sink_name={SpeakerSink} rate=48000 channels=2
            set-default-source {Microphone}
            set-default-sink {SpeakerSink}

            """);
        Server = "unix:" + Path.Combine(runtime.FullName, "pulse", "native");
        server = Start("pulseaudio", "-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--disable-shm",
            "--log-target=file:" + Path.Combine(folder.FullName, "pulse.log"), "-F", script);
        var deadline = Stopwatch.StartNew();
        while (!TryRun("pactl", "info"))
        {
            if (server.HasExited || deadline.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw new InvalidOperationException("PulseAudio did not start (apt-get install pulseaudio pulseaudio-utils): "
                    + File.ReadAllText(Path.Combine(folder.FullName, "pulse.log")));
            }
            VirtualScreen.Pause(50);
        }
    }

    /// <summary>The server's address, for PULSE_SERVER.</summary>
    public string Server { get; }

    /// <summary>What a program started elsewhere (the game itself) needs to talk to this server and only to it.</summary>
    public IReadOnlyDictionary<string, string> Environment => new Dictionary<string, string>
    {
        ["HOME"] = Path.Combine(folder.FullName, "home"),
        ["XDG_RUNTIME_DIR"] = Path.Combine(folder.FullName, "run"),
        ["PULSE_SERVER"] = Server,
    };

    public string Folder => folder.FullName;

    /// <summary>
    /// Points this process's native sound libraries (raylib's output, OpenAL's capture) at this server. .NET keeps its
    /// own copy of the environment, so the C library's has to be set directly.
    /// </summary>
    public void UseInThisProcess()
    {
        if (SetNativeEnvironment("PULSE_SERVER", Server, 1) != 0)
        {
            throw new InvalidOperationException("setenv failed");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeEnvironment(string name, string value, int overwrite);

    /// <summary>Starts a program that talks to this server.</summary>
    public Process Start(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        foreach (var (name, value) in Environment)
        {
            info.Environment[name] = value;
        }
        try
        {
            var p = Process.Start(info)!;
            if (program != "pulseaudio")
            {
                started.Add(p);
            }
            return p;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"'{program}' is missing (apt-get install pulseaudio pulseaudio-utils espeak-ng sox): {e.Message}");
        }
    }

    /// <summary>Runs a program to its end (at most 20 s).</summary>
    public void Run(string program, params string[] args)
    {
        if (!TryRun(program, args))
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed.");
        }
    }

    /// <summary>True while a program captures from the virtual microphone (the monitors read by <see cref="Record"/> do not count).</summary>
    public bool MicrophoneInUse()
    {
        var source = Output("pactl", "list", "short", "sources").Split('\n')
            .Select(line => line.Split('\t')).First(columns => columns.Length > 1 && columns[1] == Microphone)[0];
        return Output("pactl", "list", "short", "source-outputs").Split('\n')
            .Any(line => line.Split('\t') is { Length: > 1 } columns && columns[1] == source);
    }

    /// <summary>Takes the virtual microphone away, as unplugging a headset does.</summary>
    public void UnplugMicrophone() => Run("pactl", "unload-module", MicrophoneModule);

    /// <summary>Brings the virtual microphone back, under the same name and again the default source.</summary>
    public void PlugMicrophone()
    {
        Run("pactl", ["load-module", MicrophoneModule, .. MicrophoneArguments]);
        Run("pactl", "set-default-source", Microphone);
    }

    /// <summary>Reads a sink's monitor as 16-bit mono at <see cref="Rate"/> from now until disposed.</summary>
    public Recording Record(string sink) =>
        new Recording(Start("parec", "-d", sink + ".monitor", "--raw", "--format=s16le", $"--rate={Rate}", "--channels=1", "--latency-msec=10")).Begin();

    public void Dispose()
    {
        try
        {
            foreach (var p in started)
            {
                Stop(p);
                p.Dispose();
            }
        }
        finally
        {
            // The server goes last and always, or it would outlive the test.
            Stop(server);
            server.Dispose();
            folder.Delete(recursive: true);
        }
    }

    private string Output(string program, params string[] args)
    {
        var p = Start(program, args);
        var printed = p.StandardOutput.ReadToEndAsync();
        _ = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(20_000) || !printed.Wait(5000))
        {
            Stop(p);
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} did not finish.");
        }
        return printed.Result;
    }

    private bool TryRun(string program, params string[] args)
    {
        var p = Start(program, args);
        _ = p.StandardOutput.ReadToEndAsync();
        _ = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(20_000))
        {
            Stop(p);
            return false;
        }
        p.WaitForExit();
        return p.ExitCode == 0;
    }

    private static void Stop(Process p)
    {
        if (p.HasExited)
        {
            return;
        }
        p.Kill();
        p.WaitForExit(5000);
    }

    /// <summary>What one monitor delivered, with the moment its reader started.</summary>
    public sealed class Recording(Process reader)
    {
        private readonly MemoryStream bytes = new();
        private Task? pump;

        /// <summary>When the first sample read was heard, on the Stopwatch's clock; known once finished.</summary>
        public long Started { get; private set; }

        public Recording Begin()
        {
            pump = Task.Run(async () =>
            {
                var chunk = new byte[4096];
                int n;
                while ((n = await reader.StandardOutput.BaseStream.ReadAsync(chunk)) > 0)
                {
                    lock (bytes)
                    {
                        bytes.Write(chunk, 0, n);
                    }
                }
            });
            return this;
        }

        /// <summary>What has been read so far, -1..1, while the reader goes on.</summary>
        public float[] SoFar()
        {
            lock (bytes)
            {
                return Samples(bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
            }
        }

        /// <summary>
        /// Stops the reader and returns what it read, -1..1. The reader may connect late, but once it runs it reads
        /// without a gap, so the start is dated back from the end.
        /// </summary>
        public float[] Finish()
        {
            var end = Stopwatch.GetTimestamp();
            Stop(reader);
            pump!.Wait(5000);
            var samples = SoFar();
            Started = end - (long)(samples.Length / (double)Rate * Stopwatch.Frequency);
            return samples;
        }

        private static float[] Samples(ReadOnlySpan<byte> raw)
        {
            var samples = new float[raw.Length / 2];
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = BitConverter.ToInt16(raw.Slice(2 * i, 2)) / 32768f;
            }
            return samples;
        }
    }
}
