using Core.Options.Config;

namespace Core.Options.Abstraction;

/// <summary>The player's settings. Volumes run from 0 to 1; every change is announced and then stored.</summary>
public interface IOptionsService
{
    IReadOnlyOptionsModel Options { get; }

    void Initialize();

    void SetDifficulty(OptionsServiceConfig.DifficultyType type);

    void SetMusicVolume(float value);

    void SetSoundVolume(float value);

    void SetVoiceVolume(float value);
}
