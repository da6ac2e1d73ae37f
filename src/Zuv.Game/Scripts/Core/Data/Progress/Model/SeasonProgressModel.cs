/*
 * Holds a season's unlock flag, which ProgressService fills at startup and sets on unlocking.
 */
namespace Core.Data.Progress.Model;

public sealed class SeasonProgressModel
{
    public bool IsUnlocked { get; set; }
}
