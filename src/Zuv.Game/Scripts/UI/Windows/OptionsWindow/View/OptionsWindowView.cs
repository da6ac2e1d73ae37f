/*
 * Connects the options window's sliders and buttons to the presenter. Initialize runs the base
 * set-up and then lets the presenter fill the controls.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using UI.Windows.OptionsWindow.Presenter;
using UI.Windows.OptionsWindow.View.Model;

namespace UI.Windows.OptionsWindow.View;

public sealed class OptionsWindowView(OptionsWindowViewModel viewModel)
    : AbstractWindowView<OptionsWindowViewModel, OptionsWindowPresenter>(viewModel)
{
    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        _presenter.Initialize();
    }

    protected override void InitSubscriptions()
    {
        // Each slider hands its new value on as it changes, so there is no separate step to apply
        // or cancel.
        _viewModel.MusicVolumeSlider.OnValueChanged.Add(_presenter.OnMusicSliderValueChanged);
        _viewModel.SoundVolumeSlider.OnValueChanged.Add(_presenter.OnSoundSliderValueChanged);
        _viewModel.VoiceVolumeSlider.OnValueChanged.Add(_presenter.OnVoiceSliderValueChanged);
        _viewModel.PrivacyButton.OnClick.Add(_presenter.OnPrivacyButtonClick);
        _viewModel.CloseButton.OnClick.Add(_presenter.OnCloseButtonClick);
    }

    protected override void DisposeSubscriptions()
    {
        // Clears the same five controls that InitSubscriptions binds. A control added there needs
        // a line here too, or its handler stays attached.
        _viewModel.MusicVolumeSlider.OnValueChanged.Clear();
        _viewModel.SoundVolumeSlider.OnValueChanged.Clear();
        _viewModel.VoiceVolumeSlider.OnValueChanged.Clear();
        _viewModel.PrivacyButton.OnClick.Clear();
        _viewModel.CloseButton.OnClick.Clear();
    }
}
