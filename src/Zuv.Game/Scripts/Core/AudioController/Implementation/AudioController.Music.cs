using static Core.AudioController.Config.AudioControllerConfig;

namespace Core.AudioController.Implementation;

// The music channel and its fades, of which one runs at a time.
public sealed partial class AudioController
{
    private Routine? _fade;

    // What will be playing when the fade is over. A clip that is on its way out can be asked for again.
    private AudioClip? _wantedClip;

    // What the channel plays at between fades.
    private float _musicVolume = 1;

    public void PlayMusic(MusicTrackType trackType, bool isLoop = false) =>
        PlayMusic(Resources.Load<AudioClip>(_config.MusicTracks[trackType]), isLoop);

    public void PlayMusic(AudioClip? clip, bool isLoop = false, bool isFading = true)
    {
        if (musicSource.IsPlaying && musicSource.Clip == clip && _wantedClip == clip)
            return;

        _wantedClip = clip;
        _fade?.Stop();
        musicSource.Loop = isLoop;
        if (musicSource.IsPlaying && isFading)
            _fade = StartRoutine(CrossFade(clip));
        else
            SwitchTo(clip, _musicVolume);
    }

    public void StopMusic()
    {
        _wantedClip = null;
        _fade?.Stop();
        _fade = StartRoutine(FadeOutAndStop());
    }

    public void PauseMusic() => musicSource.Pause();

    public void ResumeMusic() => musicSource.Resume();

    public float GetCurrentMusicTime() => musicSource.Position;

    public bool IsMusicPlaying() => musicSource.IsPlaying;

    private void SetMusicVolume(float volume)
    {
        musicSource.Volume = volume;
        _musicVolume = musicSource.Volume;
    }

    private void SwitchTo(AudioClip? clip, float volume)
    {
        musicSource.Volume = volume;
        voiceSource.Position = 0;
        Play(musicSource, clip);
    }

    private IEnumerable<Wait> CrossFade(AudioClip? clip)
    {
        foreach (var frame in FadeOut())
            yield return frame;
        SwitchTo(clip, volume: 0);
        foreach (var frame in FadeIn())
            yield return frame;
    }

    // Towards the music volume as it is at each step, so that a slider moved meanwhile has the last word.
    private IEnumerable<Wait> FadeIn()
    {
        while (musicSource.Volume < _musicVolume)
        {
            musicSource.Volume = Math.Min(musicSource.Volume + FrameShareOf(_musicVolume), _musicVolume);
            yield return Wait.NextFrame();
        }

        musicSource.Volume = _musicVolume;
    }

    private IEnumerable<Wait> FadeOutAndStop()
    {
        var startVolume = musicSource.Volume;
        foreach (var frame in FadeOut())
            yield return frame;
        musicSource.Clip = null;
        musicSource.Volume = startVolume;
    }

    private IEnumerable<Wait> FadeOut()
    {
        var startVolume = musicSource.Volume;
        while (musicSource.Volume > 0)
        {
            musicSource.Volume -= FrameShareOf(startVolume);
            yield return Wait.NextFrame();
        }
    }

    private float FrameShareOf(float volume) => volume * Time.Delta / _config.TRACK_FADE_DURATION;
}
