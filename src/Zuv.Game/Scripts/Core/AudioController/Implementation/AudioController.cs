/*
 * Drives the voice, sound and miss channels and decides when each of the four is mute; the music
 * channel's playing and fading are in the other half of the class. Construct has to run before
 * anything else, then Initialize ties the volumes to the options and the silence to the window's
 * focus. Three flags hold the reasons for being mute, and each change to one ends in ApplyMutes,
 * which works out all four channels anew. Dispose undoes the subscriptions of Initialize.
 */
using Core.AudioController.Abstraction;
using Core.AudioController.Config;
using Core.Bootstrap.Signals;
using Core.Options.Abstraction;
using R3;
using static Core.AudioController.Config.AudioControllerConfig;

namespace Core.AudioController.Implementation;

public sealed partial class AudioController(
    AudioSource musicSource,
    AudioSource soundSource,
    AudioSource voiceSource,
    AudioSource missSource) : Component, IAudioController, IDisposable
{
    private readonly CompositeDisposable _disposables = [];
    private AudioControllerConfig _config = null!;
    private IOptionsService _options = null!;
    private SignalBus _signalBus = null!;
    private bool _isMuted;
    private bool _isUnfocused;
    private bool _isVoiceMuted;

    [Inject]
    public void Construct(AudioControllerConfig config, IOptionsService options, SignalBus signalBus) =>
        (_config, _options, _signalBus) = (config, options, signalBus);

    public void Initialize()
    {
        var options = _options.Options;
        options.MusicVolume.Subscribe(SetMusicVolume).AddTo(_disposables);
        options.SoundVolume.Subscribe(volume => soundSource.Volume = missSource.Volume = volume).AddTo(_disposables);
        options.VoiceVolume.Subscribe(volume => voiceSource.Volume = volume).AddTo(_disposables);
        _signalBus.Subscribe<FocusChangedSignal>(OnFocusChanged);
        // The signal tells only of changes, so the focus at the start has to be read here.
        SetSilence(ref _isUnfocused, !Application.IsFocused);
        // Not awaited: a clip asked for before this is done is loaded by the call that plays it.
        LoadMenuClips().Forget();
    }

    public void PlayVoice(AudioClip? clip)
    {
        // Lifts a mute left from the voice before. A silence for an ad or lost focus still holds.
        ToggleMuteVoice(false);
        Play(voiceSource, clip);
    }

    // Letting go of the clip stops it, and keeps a finished song from staying in memory.
    public void StopVoice() => voiceSource.Clip = null;

    public void PauseVoice() => voiceSource.Pause();

    public void ResumeVoice() => voiceSource.Resume();

    public void ToggleMuteVoice(bool isMuted)
    {
        _isVoiceMuted = isMuted;
        ApplyMutes();
    }

    public void PlayMiss(AudioClip? clip) => Play(missSource, clip);

    public void PlaySound(AudioClip? clip) => Play(soundSource, clip);

    public void StopSound() => soundSource.Stop();

    public void PlayOneShot(AudioClip? clip) => soundSource.PlayOneShot(clip);

    /// <summary>
    /// Throws KeyNotFoundException for a sound type that the config gives no path.
    /// </summary>
    public void PlaySound(SoundType soundType) => PlaySound(Resources.Load<AudioClip>(_config.Sounds[soundType]));

    public void PlayOneShot(SoundType soundType) => PlayOneShot(Resources.Load<AudioClip>(_config.Sounds[soundType]));

    public void ToggleMute(bool isMuted) => SetSilence(ref _isMuted, isMuted);

    public void Dispose()
    {
        _signalBus.Unsubscribe<FocusChangedSignal>(OnFocusChanged);
        _disposables.Dispose();
    }

    /// <summary>
    /// Serves all four channels, each holding one clip, so a new clip takes the place of the last.
    /// </summary>
    private static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }

    // Read ahead and kept through scene changes, so that no screen has to wait for its music.
    private async Task LoadMenuClips()
    {
        MusicTrackType[] tracks = [MusicTrackType.Selection, MusicTrackType.Win, MusicTrackType.Loose];
        var paths = tracks.Select(track => _config.MusicTracks[track]).Concat(_config.Sounds.Values);
        Resources.Library.Keep(await Task.WhenAll(paths.Select(Resources.LoadAsync<AudioClip>)));
    }

    private void OnFocusChanged(FocusChangedSignal signal) => SetSilence(ref _isUnfocused, !signal.IsFocused);

    // When a silence ends, a voice that a miss had muted comes back with the rest.
    private void SetSilence(ref bool reason, bool isSilent)
    {
        reason = isSilent;
        // Starting a silence leaves the voice's own mute as it was; ending one clears it, even if
        // the other reason still holds. Say a miss muted the voice, an ad is on and the focus
        // returns: _isVoiceMuted turns false, but _isMuted keeps the voice silent until the ad
        // ends.
        _isVoiceMuted &= isSilent;
        ApplyMutes();
    }

    private void ApplyMutes()
    {
        // The two reasons are kept apart so that regaining the focus during an ad doesn't bring
        // the sound back, nor an ad's end while the window is unfocused.
        var isSilent = _isMuted || _isUnfocused;
        musicSource.Mute = soundSource.Mute = missSource.Mute = isSilent;
        voiceSource.Mute = isSilent || _isVoiceMuted;
    }
}
