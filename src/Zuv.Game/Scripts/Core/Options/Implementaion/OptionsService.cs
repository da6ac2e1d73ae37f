/*
 * Keeps the player's settings in a reactive model and in the player state. Initialize fills the
 * model from the store, and each setter updates the model, which tells its subscribers, before it
 * stores the value.
 */
using Core.Data.PlayerState.Abstraction;
using Core.Options.Abstraction;
using Core.Options.Config;
using Core.Options.Model;
using static Core.Options.Config.OptionsServiceConfig;

namespace Core.Options.Implementaion;

public sealed class OptionsService(OptionsServiceConfig config, OptionsServiceModel model, IPlayerState playerState)
    : IOptionsService
{
    public IReadOnlyOptionsModel Options => model;

    public void Initialize() => LoadData();

    public void SetDifficulty(DifficultyType type)
    {
        model.SetDifficulty(type);
        playerState.SetEnum(config.OPTIONS_DIFFICULTY_KEY, type);
    }

    public void SetMusicVolume(float value)
    {
        // The value is passed on as it is, so callers keep it between 0 and 1.
        model.SetMusicVolume(value);
        playerState.Set(config.OPTIONS_MUSIC_VOLUME_KEY, value);
    }

    public void SetSoundVolume(float value)
    {
        model.SetSoundVolume(value);
        playerState.Set(config.OPTIONS_SOUND_VOLUME_KEY, value);
    }

    public void SetVoiceVolume(float value)
    {
        model.SetVoiceVolume(value);
        playerState.Set(config.OPTIONS_VOICE_VOLUME_KEY, value);
    }

    private void LoadData()
    {
        // Loading writes to the model and not through the setters, so nothing is stored back. A
        // default stays out of the store until the player makes a choice.
        model.SetDifficulty(playerState.GetEnumOrDefault(config.OPTIONS_DIFFICULTY_KEY, DifficultyType.Normal));
        model.SetMusicVolume(playerState.Get(config.OPTIONS_MUSIC_VOLUME_KEY, config.MUSIC_VOLUME_DEFAULT));
        model.SetSoundVolume(playerState.Get(config.OPTIONS_SOUND_VOLUME_KEY, config.SOUND_VOLUME_DEFAULT));
        model.SetVoiceVolume(playerState.Get(config.OPTIONS_VOICE_VOLUME_KEY, config.VOICE_VOLUME_DEFAULT));
    }
}
