using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zuv.Game.Editors;

/// <summary>Reading the files that people keep outside the built-in resources, and may have edited by hand.</summary>
public static partial class LooseFiles
{
    /// <summary>A name that can only mean something directly inside a folder, on any system.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.ContainsAnyExcept('.', ' ')
        && !name.ContainsAny('/', '\\') && !name.ContainsAny(Path.GetInvalidFileNameChars());

    /// <summary>Whether an error is down to a file or its contents, as against a fault in the program.</summary>
    public static bool IsBadFile(this Exception error) => error.IsFileError() || error is JsonException or InvalidDataException;

    /// <summary>
    /// The words that tell the user of a failure. Saves report whatever stops them, so that no screen waits on one in
    /// silence; a failure that is down to a fault in the program is logged as well.
    /// </summary>
    public static string Reason(this Exception error)
    {
        if (!error.IsBadFile())
            Log.Exception(error);
        return error.Message;
    }

    /// <summary>Whether a path is a symbolic link or a junction, whatever it leads to.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>The folders in a folder, in order; none if it is missing.</summary>
    public static List<string> FoldersIn(string folder) =>
        Directory.Exists(folder) ? InOrder(Directory.GetDirectories(folder)) : [];

    public static List<string> ImagesIn(string folder) =>
        InOrder(Directory.GetFiles(folder, "*.png", new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive }));

    /// <returns>Null if the file is missing or holds nothing.</returns>
    /// <exception cref="JsonException"/>
    public static T? ReadJson<T>(string path, JsonSerializerOptions? options = null) where T : class =>
        File.Exists(path) && File.ReadAllText(path) is var text && !string.IsNullOrWhiteSpace(text)
            ? JsonSerializer.Deserialize<T>(text, options ?? Json.Options)
            : null;

    /// <exception cref="InvalidDataException"/>
    public static Sprite DecodeSprite(byte[] file, Vector2 pivot) => new(Texture.Decode(file)) { Pivot = pivot };

    /// <returns>Null, with a warning, if it can't be read as an image.</returns>
    public static Sprite? ReadSprite(string path, Vector2 pivot)
    {
        try
        {
            return DecodeSprite(File.ReadAllBytes(path), pivot);
        }
        catch (Exception error) when (error.IsBadFile())
        {
            Log.Warning($"Could not read the image {path}: {error.Message}");
            return null;
        }
    }

    // By name with numbers by value, so that frame 2 comes before frame 10; and the same on every machine.
    private static List<string> InOrder(string[] paths) =>
        [.. paths.OrderBy(WithPaddedNumbers, StringComparer.OrdinalIgnoreCase).ThenBy(path => path, StringComparer.Ordinal)];

    private static string WithPaddedNumbers(string path) =>
        Digits().Replace(Path.GetFileName(path), run => run.Value.PadLeft(32, '0'));

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
