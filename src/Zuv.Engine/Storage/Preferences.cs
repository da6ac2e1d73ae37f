using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zuv.Engine;

/// <summary>
/// The player's stored values. A key holds one string, integer or float; nothing is written until <see cref="Save"/>.
/// </summary>
public static partial class Preferences
{
    // A real save is a few kilobytes. Anything larger is no save of ours, and reading it would only fill the memory.
    private const int LargestSave = 16 << 20;

    private static Values _values = new();
    private static string _path = "";
    private static DataFolderLock? _dataFolder;
    private static bool _isDirty;
    private static bool _mustNotOverwrite;

    /// <summary>Raised with the error each time that a save can't be written, for the player to be told.</summary>
    public static event Action<Exception>? SaveFailed;

    public static bool Has(string key) =>
        _values.Strings.ContainsKey(key) || _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.Strings.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value) => Set(_values.Strings, key, value);

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void Remove(string key) =>
        _isDirty |= _values.Strings.Remove(key) | _values.Ints.Remove(key) | _values.Floats.Remove(key);

    public static void Clear() => (_values, _isDirty) = (new Values(), true);

    /// <summary>A failure is logged, raises <see cref="SaveFailed"/> and leaves the old file; the next save tries again.</summary>
    public static void Save()
    {
        if (!_isDirty)
            return;

        try
        {
            // The folder may have been deleted meanwhile, and then another copy may have taken it.
            _dataFolder?.Hold();
            if (_mustNotOverwrite)
                SetAside();
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, FileFormat.Default.Values));
            _isDirty = false;
        }
        catch (Exception error) when (error is DataFolderInUseException || error.IsFileError())
        {
            Log.Error($"Could not save {_path}: {error.Message}");
            foreach (var handler in Delegate.EnumerateInvocationList(SaveFailed))
                Log.Guard(handler, error);
        }
    }

    internal static void Load(string folder, DataFolderLock dataFolder)
    {
        (_path, _dataFolder) = (Path.Combine(folder, "preferences.json"), dataFolder);
        (_values, _isDirty, _mustNotOverwrite) = (new Values(), false, false);
        SaveFailed = null;
        if (!File.Exists(_path))
            return;

        try
        {
            _values = JsonSerializer.Deserialize(Json.WithoutByteOrderMark(ReadSave()), FileFormat.Default.Values)
                ?? throw new JsonException("It holds no values.");
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            StartFresh(error.Message);
        }
    }

    // The system gives a pipe or a device no size, and an empty file holds no save either. Only a file with a size, up
    // to a bound, is opened (through a link too), for opening a pipe waits for a writer and a device may never end.
    private static byte[] ReadSave()
    {
        var save = new FileInfo(_path);
        var size = ((save.ResolveLinkTarget(returnFinalTarget: true) ?? save) as FileInfo)?.Length ?? 0;
        if (size is 0 or > LargestSave)
            throw new IOException(size == 0 ? "It is empty, or not a file." : $"It is far too large for a save, at {size} bytes.");

        using var file = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[size];
        return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    private static void StartFresh(string reason)
    {
        _mustNotOverwrite = true;
        try
        {
            Log.Warning($"{_path} is unreadable and was kept as {SetAside()}; starting fresh. {reason}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"{_path} is unreadable and can't be set aside; starting fresh. {reason}");
        }
    }

    private static string SetAside()
    {
        var aside = File.Exists(_path) ? AtomicFile.SetAside(_path) : "";
        _mustNotOverwrite = false;
        return aside;
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var old) && value.Equals(old))
            return;
        Remove(key);
        values[key] = value;
        _isDirty = true;
    }

    private sealed class Values
    {
        public Dictionary<string, string> Strings { get; set; } = [];

        public Dictionary<string, int> Ints { get; set; } = [];

        public Dictionary<string, float> Floats { get; set; } = [];
    }

    [JsonSerializable(typeof(Values))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        WriteIndented = true)]
    private sealed partial class FileFormat : JsonSerializerContext;
}
