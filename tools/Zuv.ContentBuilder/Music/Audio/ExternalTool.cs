/*
 * Runs a command-line program with a temporary folder as its working directory: prepare fills the
 * folder and returns the arguments, collect reads results back, and the folder is deleted even
 * when a step throws.
 */
using System.Diagnostics;

namespace Zuv.ContentBuilder.Music.Audio;

internal static class ExternalTool
{
    /// <summary>Runs a program to its end in a scratch folder, which lasts until its output has been collected.</summary>
    public static void Run(string program, Func<string, string[]> prepare, Action<string>? collect = null)
    {
        var scratch = Directory.CreateTempSubdirectory("zuv-audio-");
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, prepare(scratch.FullName))
            {
                WorkingDirectory = scratch.FullName,
                RedirectStandardError = true,
            })!;
            // Read to the end before waiting: a program that fills the error pipe while nobody
            // reads it would block and never exit.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{program} failed with exit code {process.ExitCode}: {errors}");

            collect?.Invoke(scratch.FullName);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
