using System.Diagnostics;

namespace Zuv.Testing;

/// <summary>A desktop sound server of its own, playing into nothing, that can be listened to, killed and started again.</summary>
public sealed class SoundServer : IDisposable
{
    private const int Rate = 44100, Channels = 2;

    private readonly TemporaryFolder _folder = new();
    private ChildProcess? _server;

    public SoundServer() => Start();

    /// <summary>The tool that this machine lacks for running one, if any.</summary>
    public static string? MissingTool => Array.Find(
        ["pulseaudio", "parec"],
        tool => !Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, tool))));

    /// <summary>Where a program finds it, as the variable PULSE_SERVER gives it.</summary>
    public string Address => "unix:" + Socket;

    private string Socket => _folder["native"];

    public void Start()
    {
        File.Delete(Socket);
        _server = new ChildProcess(
            "pulseaudio",
            [
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--system=false", "--use-pid-file=false",
                "--load=module-null-sink sink_name=out",
                $"--load=module-native-protocol-unix auth-anonymous=1 socket={Socket}",
            ],
            ("XDG_RUNTIME_DIR", _folder.Path),
            ("HOME", _folder.Path));
        _server.WaitUntil(() => File.Exists(Socket), "the sound server to listen");
    }

    /// <summary>Stops it without ending it, as a hung server is: it takes connections and answers nothing.</summary>
    public void Stop() => _server!.Send(LinuxSignal.Stop);

    public void Resume() => _server!.Send(LinuxSignal.Continue);

    /// <summary>Kills it, as a crash would.</summary>
    public void Kill()
    {
        _server?.Send(LinuxSignal.Continue);
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Listens to what is played, a quarter of a second at a time, until something is heard or time is up.</summary>
    /// <returns>How long it took to hear something, or null for silence all the while.</returns>
    public TimeSpan? Listen(TimeSpan patience)
    {
        var start = new ProcessStartInfo(
            "parec",
            [$"--server={Address}", "-d", "out.monitor", "--raw", "--format=s16le", $"--rate={Rate}", $"--channels={Channels}"])
        {
            RedirectStandardOutput = true,
        };
        using var recorder = Process.Start(start)!;
        try
        {
            var quarter = new byte[Rate / 4 * Channels * sizeof(short)];
            for (var listened = Stopwatch.StartNew(); listened.Elapsed < patience;)
            {
                recorder.StandardOutput.BaseStream.ReadExactly(quarter);
                if (Loudness(quarter) > 0.01)
                    return listened.Elapsed;
            }

            return null;
        }
        finally
        {
            recorder.Kill();
            recorder.WaitForExit();
        }
    }

    public void Dispose()
    {
        Kill();
        _folder.Dispose();
    }

    /// <summary>The root mean square of the samples, full scale being 1.</summary>
    private static double Loudness(byte[] samples)
    {
        var sum = 0.0;
        for (var i = 0; i < samples.Length; i += sizeof(short))
            sum += Math.Pow(BitConverter.ToInt16(samples, i) / 32768.0, 2);
        return Math.Sqrt(sum / (samples.Length / sizeof(short)));
    }
}
