/*
 * Gathers the game's settings once, when Load is called. Each value is looked up by Read, first in
 * the environment and then in the dictionary from ReadFile, and falls back to a default written in
 * Load. A missing or broken settings file therefore never stops the start.
 */
using System.Text.Json;

namespace Zuv.Game.Platform;

/// <summary>From <c>settings.json</c> beside the program; the environment variable <c>ZUV_name</c> overrides each.</summary>
/// <param name="NtpServer"><c>host</c> or <c>host:port</c>.</param>
public sealed record Settings(string NtpServer, string PrivacyPolicyUrl, string RewardAdId)
{
    public static Settings Load(string programFolder, Func<string, string?>? environment = null)
    {
        // Names from the file match by exact case: an entry "ntpServer" is not found.
        var file = ReadFile(Path.Combine(programFolder, "settings.json"));
        // The default privacy page becomes a file URI, for which programFolder has to be an
        // absolute path, or Uri throws.
        return new Settings(
            Read(nameof(NtpServer)) ?? "pool.ntp.org",
            Read(nameof(PrivacyPolicyUrl)) ?? new Uri(Path.Combine(programFolder, "content", "privacy.html")).AbsoluteUri,
            Read(nameof(RewardAdId)) ?? "");

        // A blank value counts as absent, so a ZUV_NtpServer of two spaces gives way to the file's
        // entry, and a blank entry there to the default.
        string? Read(string name) =>
            new[] { (environment ?? Environment.GetEnvironmentVariable)("ZUV_" + name), file.GetValueOrDefault(name) }
                .FirstOrDefault(value => !string.IsNullOrWhiteSpace(value));
    }

    private static Dictionary<string, string?> ReadFile(string path)
    {
        try
        {
            // A file holding just null deserializes to null and is treated as broken. One value
            // that is not text, such as a number, makes the whole file fail, not that entry alone.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path))
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"Could not read {path}, so the defaults apply: {error.Message}");
            return [];
        }
    }
}
