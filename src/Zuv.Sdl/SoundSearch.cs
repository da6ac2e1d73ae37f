using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Zuv.Sdl;

/// <summary>
/// Looks for a sound device in a process of its own. Opening one waits on the sound server, half a minute when the
/// server has stopped answering, and SDL's audio can't be started over while events are polled: in the game, only a
/// device that has just been seen to open is tried.
/// </summary>
public static unsafe class SoundSearch
{
    /// <summary>Given alone on the game's command line, it makes that process the search.</summary>
    public const string Argument = "--search-for-sound";

    private const string Found = "found", Silent = "silent: ";

    private static readonly TimeSpan _retryTime = TimeSpan.FromSeconds(1);

    /// <summary>The search's side: tries once a second until a device opens, and says so.</summary>
    public static int Run()
    {
        new Thread(EndWithTheGame) { IsBackground = true }.Start();
        Speaker.HushAlsa();
        var format = Speaker.Format;
        for (var hasFailed = false; ; Thread.Sleep(_retryTime))
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) != 0)
            {
                Console.WriteLine(Found);

                // Letting go of the device, or ending, might wait on the server again; the game ends this.
                Thread.Sleep(Timeout.Infinite);
            }

            if (!hasFailed)
                Console.WriteLine(Silent + SDL_GetError());
            hasFailed = true;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    /// <summary>The game's side: waits until a device has been seen to open.</summary>
    /// <param name="onSilence">Told why there is no device, when the search first finds none.</param>
    /// <returns>False if the game ended first.</returns>
    internal static bool WaitForDevice(ManualResetEventSlim ending, Action<string> onSilence)
    {
        do
        {
            using var search = TryStart(onSilence);
            try
            {
                while (search != null)
                {
                    var line = search.StandardOutput.ReadLineAsync();
                    if (WaitHandle.WaitAny([((IAsyncResult)line).AsyncWaitHandle, ending.WaitHandle]) == 1)
                        return false;
                    if (line.Result == Found)
                        return true;
                    if (line.Result == null)
                        break;
                    if (line.Result.StartsWith(Silent, StringComparison.Ordinal))
                        onSilence(line.Result[Silent.Length..]);
                }
            }
            finally
            {
                End(search);
            }
        }
        while (!ending.Wait(_retryTime));

        return false;
    }

    // The game holds the other end of standard input, so this ends with the game, however the game ends.
    private static void EndWithTheGame()
    {
        Console.OpenStandardInput().ReadByte();
        Environment.Exit(0);
    }

    private static Process? TryStart(Action<string> onSilence)
    {
        // Run by the dotnet host, the game is its first argument.
        var program = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [Assembly.GetEntryAssembly()!.Location, Argument]
            : [Argument];
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            });
        }
        catch (Win32Exception error)
        {
            onSilence($"the search for one can't start: {error.Message}");
            return null;
        }
    }

    private static void End(Process? search)
    {
        if (search == null)
            return;
        try
        {
            search.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        search.WaitForExit();
    }
}
