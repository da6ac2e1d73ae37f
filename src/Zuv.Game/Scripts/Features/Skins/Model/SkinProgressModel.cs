/*
 * Records for one skin how many ads were watched and whether it is unlocked.
 */
namespace Features.Skins.Model;

public sealed class SkinProgressModel
{
    public bool IsUnlocked;
    public int AdWatchCount;
}
