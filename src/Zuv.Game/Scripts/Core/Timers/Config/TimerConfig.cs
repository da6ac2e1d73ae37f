/*
 * Holds the timer types and the parts of their storage keys.
 */
namespace Core.Timers.Config;

public sealed class TimerConfig
{
    public enum TimerType
    {
        /// <summary>
        /// The member's name goes into the key, so renaming it loses the stored entry.
        /// </summary>
        TimerOne,
        TimerTwo,
    }

    public readonly string KEY_PREFIX = "timer";
    public readonly string KEY_SUFFIX_START_DATETIME = "start_dt";
    public readonly string KEY_SUFFIX_TIME_ELAPSED = "time_elapsed";
}
