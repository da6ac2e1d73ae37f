/*
 * Volume passes both ways here: a moved slider calls the matching setter of the options service,
 * and OnEnable copies the stored volumes back into the sliders. Construct has to run before
 * OnEnable, which reads the service it keeps.
 */
using Core.Options.Abstraction;

namespace ZuvEngine;

/// <summary>Ties the keyboard pause's sliders to the player's options.</summary>
public sealed class VolumeSliders(Slider music, Slider sound, Slider voice) : Component
{
    private IOptionsService _options = null!;

    [Inject]
    public void Construct(IOptionsService options)
    {
        _options = options;
        music.OnValueChanged.Add(options.SetMusicVolume);
        sound.OnValueChanged.Add(options.SetSoundVolume);
        voice.OnValueChanged.Add(options.SetVoiceVolume);
    }

    protected override void OnEnable()
    {
        music.Value = _options.Options.MusicVolume.CurrentValue;
        sound.Value = _options.Options.SoundVolume.CurrentValue;
        voice.Value = _options.Options.VoiceVolume.CurrentValue;
    }
}
