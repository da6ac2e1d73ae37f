/*
 * Holds the options window's three volume sliders, two buttons and build version label.
 */
using Core.UIController;

namespace UI.Windows.OptionsWindow.View.Model;

public sealed record OptionsWindowViewModel(
    Slider MusicVolumeSlider,
    Slider SoundVolumeSlider,
    Slider VoiceVolumeSlider,
    Button PrivacyButton,
    Button CloseButton,
    Label BuildVersionLabel) : IViewModel;
