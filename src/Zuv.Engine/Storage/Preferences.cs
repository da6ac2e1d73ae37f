using System.Diagnostics;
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

    // A backup or a sync may hold the save for a moment as the game starts, and a save that is locked is not damaged.
    private static readonly TimeSpan _lockPatience = TimeSpan.FromSeconds(10);

    // What is seen of an empty file, a pipe or a file far too large: none of them is read, and a save always has bytes.
    private static readonly byte[] _noSave = [];

    private static Values _values = new();
    private static string _path = "";
    private static DataFolderLock? _dataFolder;
    private static bool _isDirty;

    // What stands at the path is a damaged save, to be set aside before anything is written.
    private static bool _mustSetAside;

    // What stands at the path is a save that the system kept this run from reading. It may hold all that the player has
    // earned, so the run writes nothing at all.
    private static bool _isLeftAlone;

    // What stands at the path as this run read or last wrote it, or null for nothing: only that may be written over, or
    // set aside. A few kilobytes.
    private static byte[]? _seen;

    /// <summary>Raised with the error each time that a save can't be written, for the player to be told.</summary>
    public static event Action<Exception>? SaveFailed;

    /// <summary>The save that the run found and could not read, so that it started afresh; null if there was none.</summary>
    public static UnreadSave? Unread { get; private set; }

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

    /// <summary>
    /// Writes the save over the one this run read or last wrote, and over no other. A failure is logged, raises
    /// <see cref="SaveFailed"/> and leaves the old file; the next save tries again. Where the run could not read the
    /// save that stands there, it writes nothing: see <see cref="Unread"/>.
    /// </summary>
    public static void Save()
    {
        if (!_isDirty || _isLeftAlone)
            return;

        try
        {
            // The folder may have been deleted meanwhile, and then another copy may have taken it.
            _dataFolder?.Hold();
            DataFolder.Make(Path.GetDirectoryName(_path)!);
            MakeSureItIsAsSeen();
            if (_mustSetAside)
                SetAside();

            var save = JsonSerializer.SerializeToUtf8Bytes(_values, FileFormat.Default.Values);
            AtomicFile.Write(_path, save);
            (_seen, _isDirty) = (save, false);
        }
        catch (Exception error) when (
            error is DataFolderInUseException or DataFolderLockUnopenableException or SaveChangedElsewhereException
            || error.IsFileError())
        {
            Log.Error($"Could not save {_path}: {error.Message}");
            foreach (var handler in Delegate.EnumerateInvocationList(SaveFailed))
                Log.Guard(handler, error);
        }
    }

    internal static void Load(string folder, DataFolderLock dataFolder)
    {
        (_path, _dataFolder) = (Path.Combine(folder, "preferences.json"), dataFolder);
        (_values, _isDirty, _mustSetAside, _isLeftAlone, _seen, Unread) = (new Values(), false, false, false, null, null);
        SaveFailed = null;

        byte[] save;
        try
        {
            save = ReadSaveOnceLetGo();
        }
        catch (Exception error) when (IsGone(error))
        {
            return;
        }
        catch (InvalidDataException error)
        {
            StartFresh(error.Message, _noSave);
            return;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The system only said that it can't be read now.
            LeaveAlone(error.IsLockedElsewhere() ? "Another program keeps it locked." : error.Message);
            return;
        }

        try
        {
            _values = JsonSerializer.Deserialize(Json.WithoutByteOrderMark(save), FileFormat.Default.Values)
                ?? throw new JsonException("It holds no values.");
            _seen = save;
        }
        catch (JsonException error)
        {
            StartFresh(error.Message, save);
        }
    }

    /// <summary>The run is over. What it could not save because it left the save alone is told once, in the log.</summary>
    internal static void Unload()
    {
        if (_isLeftAlone && _isDirty)
            Log.Warning($"Nothing of this run was saved, for {_path} could not be read as it started.");
    }

    // Nothing stands at the path, or nothing that a save could be read from, such as a folder.
    private static bool IsGone(Exception error) => error is FileNotFoundException or DirectoryNotFoundException;

    private static byte[] ReadSaveOnceLetGo()
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            try
            {
                return ReadSave(OpenLikeAnyReader);
            }
            catch (IOException error) when (error.IsLockedElsewhere() && waited.Elapsed < _lockPatience)
            {
            }
        }
    }

    // The system gives a pipe or a device no size, and an empty file holds no save either. Only a file with a size, up
    // to a bound, is opened (through a link too), for opening a pipe waits for a writer and a device may never end. A
    // link that leads nowhere may lead to a drive that isn't there yet, and is no more gone than a save that is locked.
    private static byte[] ReadSave(Func<string, FileStream> open)
    {
        var save = new FileInfo(_path);
        var target = save.ResolveLinkTarget(returnFinalTarget: true);
        if (target != null && !Path.Exists(target.FullName))
            throw new IOException($"It is a link to {target.FullName}, which isn't there.");

        var size = ((target ?? save) as FileInfo)?.Length ?? 0;
        if (size is 0 or > LargestSave)
            throw new InvalidDataException(size == 0 ? "It is empty, or not a file." : $"It is far too large for a save, at {size} bytes.");

        using var file = open(_path);
        var bytes = new byte[size];
        return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    // As any reader does, so that a save that another program keeps locked, as a backup may, is known for one.
    private static FileStream OpenLikeAnyReader(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

    /// <summary>
    /// Another copy that took the folder while this one had lost its lock, or another program, or the player by hand,
    /// may have written the save since this run read or wrote it, or put back one that the run found damaged. What it
    /// wrote is not this run's to write over, nor to set aside. A save that is simply gone is made again. Another
    /// program's lock on the save, such as a backup's, forbids none of this and is not waited for: what it may be
    /// writing meanwhile simply differs.
    /// </summary>
    private static void MakeSureItIsAsSeen()
    {
        byte[] now;
        try
        {
            now = ReadSave(Reading.Open);
        }
        catch (Exception error) when (IsGone(error))
        {
            return;
        }
        catch (InvalidDataException)
        {
            now = _noSave;
        }

        if (_seen == null || !now.AsSpan().SequenceEqual(_seen))
            throw new SaveChangedElsewhereException();
    }

    /// <param name="details">What is wrong with it, for the log: the player is only told that it is damaged.</param>
    /// <param name="seen">What was read of it, which alone a later save may set aside.</param>
    private static void StartFresh(string details, byte[] seen)
    {
        try
        {
            var aside = AtomicFile.SetAside(_path);
            Unread = new UnreadSave(UnreadSave.Damaged, aside, IsSetAside: true);
            Log.Warning($"{_path} is damaged and was kept as {aside}; starting fresh. {details}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            (_mustSetAside, _seen) = (true, seen);
            Unread = new UnreadSave(UnreadSave.Damaged, AtomicFile.AsideName(_path), IsSetAside: false);
            Log.Warning($"{_path} is damaged, and is left as it is until a save sets it aside; starting fresh. {details}");
        }
    }

    private static void LeaveAlone(string reason)
    {
        _isLeftAlone = true;
        Unread = new UnreadSave(reason, KeptAs: null, IsSetAside: false);
        Log.Warning($"{_path} can't be read, and is left as it is; starting fresh, and saving nothing. {reason}");
    }

    private static void SetAside()
    {
        try
        {
            var aside = AtomicFile.SetAside(_path);
            Unread = Unread! with { KeptAs = aside, IsSetAside = true };
            Log.Info($"{_path} was kept as {aside} before the first save.");
        }
        catch (Exception error) when (IsGone(error))
        {
        }

        (_mustSetAside, _seen) = (false, null);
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
