/*
 * Stores a player's values in Preferences, using its text, whole number and float entries. Other
 * types are converted on the way: a bool to 1 or 0, a date to invariant text, a time span to
 * seconds, an enum to its name and the rest to JSON. Reads and writes add the prefix through
 * Stored, and Write saves after each value.
 */
using System.Globalization;
using System.Text.Json;
using Core.Data.PlayerState.Abstraction;
using Core.Data.PlayerState.Config;

namespace Core.Data.PlayerState.Implementation;

public sealed class PlayerState(PlayerStateConfig config) : IPlayerState, ILateDisposable
{
    public bool Has(string key) => Preferences.Has(Stored(key));

    public string Get(string key, string defVal) => Preferences.GetString(Stored(key), defVal);

    public int Get(string key, int defVal) => Preferences.GetInt(Stored(key), defVal);

    public float Get(string key, float defVal) => Preferences.GetFloat(Stored(key), defVal);

    /// <summary>
    /// Only 1 reads as true; a stored 2 gives false, whatever the default.
    /// </summary>
    public bool Get(string key, bool defVal) => Get(key, defVal ? 1 : 0) == 1;

    /// <summary>
    /// A missing key reads as empty text, which fails to parse and so gives the default.
    /// </summary>
    public DateTime Get(string key, DateTime defVal) =>
        DateTime.TryParse(Get(key, ""), CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : defVal;

    /// <summary>
    /// The default passes through float as well, so it can come back rounded. Floats hold whole
    /// seconds exactly up to 16,777,216, about 194 days; one second more reads back as 16,777,216.
    /// </summary>
    public TimeSpan Get(string key, TimeSpan defVal) => TimeSpan.FromSeconds(Get(key, (float)defVal.TotalSeconds));

    /// <summary>
    /// Empty text counts as absent. The stored text "null" does not: for a reference type it
    /// returns null, which ForgivingReads turns into the default.
    /// </summary>
    public T Get<T>(string key, T defVal) =>
        Get(key, "") is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, Json.Options)! : defVal;

    /// <summary>
    /// Enum.Parse also takes digits, so "7" gives a value even if no member has it;
    /// GetEnumOrDefault checks for that.
    /// </summary>
    public T GetEnum<T>(string key, T defVal) where T : struct, Enum =>
        Get(key, "") is { Length: > 0 } name ? Enum.Parse<T>(name) : defVal;

    public void Set(string key, string value) => Write(Preferences.SetString, key, value);

    public void Set(string key, int value) => Write(Preferences.SetInt, key, value);

    public void Set(string key, float value) => Write(Preferences.SetFloat, key, value);

    public void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public void Set(string key, DateTime value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, TimeSpan value) => Set(key, (float)value.TotalSeconds);

    /// <summary>
    /// The JSON is a string, so this picks the string overload and doesn't call itself again.
    /// </summary>
    public void Set<T>(string key, T value) => Set(key, JsonSerializer.Serialize(value, Json.Options));

    public void SetEnum<T>(string key, T value) where T : struct, Enum => Set(key, value.ToString());

    public bool SetIfNot(string key, string value) => IfAbsent(Set, key, value);

    public bool SetIfNot(string key, int value) => IfAbsent(Set, key, value);

    public bool SetIfNot(string key, float value) => IfAbsent(Set, key, value);

    public bool SetIfNot(string key, bool value) => IfAbsent(Set, key, value);

    public bool SetIfNot(string key, DateTime value) => IfAbsent(Set, key, value);

    public bool SetIfNot(string key, TimeSpan value) => IfAbsent(Set, key, value);

    public bool SetIfNot<T>(string key, T value) => IfAbsent(Set, key, value);

    public bool SetEnumIfNot<T>(string key, T value) where T : struct, Enum => IfAbsent(SetEnum, key, value);

    public void Remove(string key)
    {
        Preferences.Remove(Stored(key));
        Preferences.Save();
    }

    public void Clear()
    {
        Preferences.Clear();
        Preferences.Save();
    }

    public void LateDispose() => Preferences.Save();

    /// <summary>
    /// With the prefix "state", the key "coins" is stored as "state_coins".
    /// </summary>
    private string Stored(string key) => $"{config.PLAYERSTATE_PREFIX}_{key}";

    private void Write<T>(Action<string, T> set, string key, T value)
    {
        set(Stored(key), value);
        Preferences.Save();
    }

    /// <summary>
    /// Takes the bare key, because the setter passed in adds the prefix itself; a key from Stored
    /// would get it twice.
    /// </summary>
    private bool IfAbsent<T>(Action<string, T> set, string key, T value)
    {
        if (Has(key))
            return false;
        set(key, value);
        return true;
    }
}
