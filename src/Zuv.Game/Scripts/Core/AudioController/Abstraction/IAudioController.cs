using static Core.AudioController.Config.AudioControllerConfig;

namespace Core.AudioController.Abstraction;

/// <summary>All of the game's sound, on four channels: music, voice, sound and miss. A missing clip plays as silence.</summary>
public interface IAudioController
{
    /// <summary>From here on it follows the options' volumes and the window's focus.</summary>
    void Initialize();

    void PlayMusic(MusicTrackType trackType, bool isLoop = false);

    /// <summary>Does nothing if that clip is playing already. A fade applies only while other music plays.</summary>
    void PlayMusic(AudioClip? clip, bool isLoop = false, bool isFading = true);

    /// <summary>Fades out first.</summary>
    void StopMusic();

    void PauseMusic();

    void ResumeMusic();

    void PlayVoice(AudioClip? clip);

    void StopVoice();

    void PauseVoice();

    void ResumeVoice();

    void ToggleMuteVoice(bool isMuted);

    void PlayMiss(AudioClip? clip);

    void PlaySound(AudioClip? clip);

    void StopSound();

    /// <summary>Plays on the sound channel, beside what that is playing.</summary>
    void PlayOneShot(AudioClip? clip);

    void PlaySound(SoundType soundType);

    void PlayOneShot(SoundType soundType);

    /// <returns>Seconds.</returns>
    float GetCurrentMusicTime();

    bool IsMusicPlaying();

    /// <summary>Silences every channel, as for an ad. A game without the focus is silent whatever this says.</summary>
    void ToggleMute(bool isMuted);
}
