namespace Core.Data.PlayerState.Abstraction;

/// <summary>What is kept of a player between runs. Every write is saved at once; no read writes its default back.</summary>
public interface IPlayerState
{
    bool Has(string key);

    string Get(string key, string defVal);

    int Get(string key, int defVal);

    float Get(string key, float defVal);

    bool Get(string key, bool defVal);

    /// <summary>To the second and of no particular kind. A text that is no date gives the default.</summary>
    DateTime Get(string key, DateTime defVal);

    TimeSpan Get(string key, TimeSpan defVal);

    /// <exception cref="System.Text.Json.JsonException">The stored text is not the JSON of such a value.</exception>
    T Get<T>(string key, T defVal);

    /// <exception cref="ArgumentException">The stored text names no member.</exception>
    T GetEnum<T>(string key, T defVal) where T : struct, Enum;

    void Set(string key, string value);

    void Set(string key, int value);

    void Set(string key, float value);

    void Set(string key, bool value);

    void Set(string key, DateTime value);

    void Set(string key, TimeSpan value);

    void Set<T>(string key, T value);

    void SetEnum<T>(string key, T value) where T : struct, Enum;

    /// <returns>Whether it wrote, which it does only if the key holds nothing of any type.</returns>
    bool SetIfNot(string key, string value);

    bool SetIfNot(string key, int value);

    bool SetIfNot(string key, float value);

    bool SetIfNot(string key, bool value);

    bool SetIfNot(string key, DateTime value);

    bool SetIfNot(string key, TimeSpan value);

    bool SetIfNot<T>(string key, T value);

    bool SetEnumIfNot<T>(string key, T value) where T : struct, Enum;

    void Remove(string key);

    /// <summary>Empties the preferences, also of keys that were not written through here.</summary>
    void Clear();
}
