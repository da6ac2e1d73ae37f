/*
 * Holds the settings' storage keys and the volumes used while nothing is stored.
 */
namespace Core.Options.Config;

public sealed class OptionsServiceConfig
{
    public enum DifficultyType
    {
        /// <summary>
        /// Easy is the zero value, so a model that hasn't been loaded shows it, although loading
        /// falls back to Normal.
        /// </summary>
        Easy,
        Normal,
        Hard,
    }

    public readonly string OPTIONS_DIFFICULTY_KEY = "options_difficulty";
    public readonly string OPTIONS_MUSIC_VOLUME_KEY = "options_music_volume";
    public readonly string OPTIONS_SOUND_VOLUME_KEY = "options_sound_volume";
    public readonly string OPTIONS_VOICE_VOLUME_KEY = "options_voice_volume";
    public readonly float MUSIC_VOLUME_DEFAULT = 0.9f;
    public readonly float SOUND_VOLUME_DEFAULT = 0.25f;
    public readonly float VOICE_VOLUME_DEFAULT = 0.9f;
}
