/*
 * Shows the settings as values that can be read and observed but not set; changes go through
 * IOptionsService.
 */
using Core.Options.Config;
using R3;

namespace Core.Options.Abstraction;

public interface IReadOnlyOptionsModel
{
    ReadOnlyReactiveProperty<OptionsServiceConfig.DifficultyType> CurrentDifficulty { get; }

    ReadOnlyReactiveProperty<float> MusicVolume { get; }

    ReadOnlyReactiveProperty<float> SoundVolume { get; }

    ReadOnlyReactiveProperty<float> VoiceVolume { get; }
}
