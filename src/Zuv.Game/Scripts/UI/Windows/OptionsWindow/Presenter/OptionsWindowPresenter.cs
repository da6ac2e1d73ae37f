/*
 * Fills the options window from the options service and passes slider changes straight back to it.
 * Initialize hides the HUD and loads the current values; closing the window restores the HUD.
 */
using Core.Bootstrap.Config;
using Core.Options.Abstraction;
using Core.UIController;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.OptionsWindow.View.Model;
using Utils;
using static Core.UIController.UIControllerConfig;

namespace UI.Windows.OptionsWindow.Presenter;

public sealed class OptionsWindowPresenter(IOptionsService options, SignalBus signalBus, GlobalConfig globalConfig)
    : AbstractPresenter<OptionsWindowViewModel>
{
    public void Initialize()
    {
        signalBus.Fire<HUDHideCurrentStateSignal>();
        // The volumes are read once, so one that changes elsewhere while the window is open does
        // not move its slider.
        _view.MusicVolumeSlider.Value = options.Options.MusicVolume.CurrentValue;
        _view.SoundVolumeSlider.Value = options.Options.SoundVolume.CurrentValue;
        _view.VoiceVolumeSlider.Value = options.Options.VoiceVolume.CurrentValue;
        SetupBuildVersion();
    }

    public void OnMusicSliderValueChanged(float value) => options.SetMusicVolume(value);

    public void OnSoundSliderValueChanged(float value) => options.SetSoundVolume(value);

    public void OnVoiceSliderValueChanged(float value) => options.SetVoiceVolume(value);

    public void OnPrivacyButtonClick() => Application.Platform.OpenInBrowser(globalConfig.PRIVACY_POLICY_URL);

    /// <summary>
    /// DismissWindow restores the HUD that Initialize hid.
    /// </summary>
    public void OnCloseButtonClick() => signalBus.DismissWindow(UIWindowType.OptionsWindow);

    private void SetupBuildVersion()
    {
        var build = Resources.Require<BuildInfoBundleVersionData>(BuildInfoBundleVersionData.ResourcePath);
        // Version 1.2 with build 34 would read "Build version: 1.2 (34)".
        _view.BuildVersionLabel.Text = $"Build version: {Application.Version} ({build.BuildNumber})";
    }
}
