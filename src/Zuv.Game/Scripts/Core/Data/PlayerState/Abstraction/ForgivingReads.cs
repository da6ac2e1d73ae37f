using System.Text.Json;

namespace Core.Data.PlayerState.Abstraction;

/// <summary>
/// Reads for start-up, which one bad value must not end: it is reported and stands in the store until its next write,
/// and the default is used meanwhile.
/// </summary>
public static class ForgivingReads
{
    extension(IPlayerState state)
    {
        /// <param name="isUsable">Whether a value that did parse makes sense.</param>
        public T GetOrDefault<T>(string key, T defVal, Predicate<T> isUsable) => Forgive(state.Get, key, defVal, isUsable);

        public T GetEnumOrDefault<T>(string key, T defVal) where T : struct, Enum =>
            Forgive(state.GetEnum, key, defVal, Enum.IsDefined);
    }

    private static T Forgive<T>(Func<string, T, T> read, string key, T defVal, Predicate<T> isUsable)
    {
        var reason = "It is not a value that the game knows.";
        try
        {
            if (read(key, defVal) is { } value && isUsable(value))
                return value;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or OverflowException)
        {
            reason = error.Message;
        }

        Log.Warning($"The stored \"{key}\" is unreadable, so its default applies. {reason}");
        return defVal;
    }
}
