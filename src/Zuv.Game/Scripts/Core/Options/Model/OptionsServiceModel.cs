/*
 * Holds the current settings as reactive properties. OptionsService writes them through the
 * setters, while others get the read-only view of the same objects.
 */
using Core.Options.Abstraction;
using R3;
using static Core.Options.Config.OptionsServiceConfig;

namespace Core.Options.Model;

public sealed class OptionsServiceModel : IReadOnlyOptionsModel
{
    /// <summary>
    /// These start at Easy and 0 until the stored options are loaded, and a subscriber gets the
    /// current value at once.
    /// </summary>
    private readonly ReactiveProperty<DifficultyType> _currentDifficulty = new();
    private readonly ReactiveProperty<float> _musicVolume = new();
    private readonly ReactiveProperty<float> _soundVolume = new();
    private readonly ReactiveProperty<float> _voiceVolume = new();

    public ReadOnlyReactiveProperty<DifficultyType> CurrentDifficulty => _currentDifficulty;

    public ReadOnlyReactiveProperty<float> MusicVolume => _musicVolume;

    public ReadOnlyReactiveProperty<float> SoundVolume => _soundVolume;

    public ReadOnlyReactiveProperty<float> VoiceVolume => _voiceVolume;

    /// <summary>
    /// Setting a value equal to the current one notifies nobody, as with the volumes below.
    /// </summary>
    public void SetDifficulty(DifficultyType type) => _currentDifficulty.Value = type;

    public void SetMusicVolume(float value) => _musicVolume.Value = value;

    public void SetSoundVolume(float value) => _soundVolume.Value = value;

    public void SetVoiceVolume(float value) => _voiceVolume.Value = value;
}
