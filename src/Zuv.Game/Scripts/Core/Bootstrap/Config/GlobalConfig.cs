/*
 * Holds values shared across the game: the privacy address taken from the settings, song timing
 * offsets, the enemy character's names, and what each song label is shown in and pays. The fields
 * are readonly but the dictionaries can still be changed, and whoever does so changes them for
 * every holder of this object.
 */
using Zuv.Game.Platform;

namespace Core.Bootstrap.Config;

/// <summary>
/// A new SongDifficultyType needs an entry in both dictionaries, or indexing them with it throws.
/// </summary>
public sealed class GlobalConfig(Settings settings)
{
    /// <summary>A song's label in the catalogue, not the difficulty that the player has chosen.</summary>
    public enum SongDifficultyType
    {
        Easy,
        Normal,
        Hard,
        Expert,
    }

    public readonly string PRIVACY_POLICY_URL = settings.PrivacyPolicyUrl;

    // In milliseconds.
    public readonly int SONG_INPUT_OFFSET = 0;
    public readonly int SONG_VISUAL_OFFSET = 200;

    public readonly string ENEMY_CHARACTER_PATH = "Characters/Anti";
    public readonly string ENEMY_CHARACTER_IDLE_ANIM_NAME = "Idle Loop";

    public readonly Dictionary<SongDifficultyType, Color> SONG_DIFFICULTY_COLORS = new()
    {
        [SongDifficultyType.Easy] = Color.Hex(0x2ECC71),
        [SongDifficultyType.Normal] = Color.Hex(0xF1C40F),
        [SongDifficultyType.Hard] = Color.Hex(0xC0392B),
        [SongDifficultyType.Expert] = Color.Hex(0x8E44AD),
    };

    /// <summary>
    /// Each step up pays 10 more, from 10 for Easy to 40 for Expert.
    /// </summary>
    public readonly Dictionary<SongDifficultyType, int> SONG_CRYSTAL_REWARDS = new()
    {
        [SongDifficultyType.Easy] = 10,
        [SongDifficultyType.Normal] = 20,
        [SongDifficultyType.Hard] = 30,
        [SongDifficultyType.Expert] = 40,
    };
}
