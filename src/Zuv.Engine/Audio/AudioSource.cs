namespace Zuv.Engine;

/// <summary>
/// Plays one clip at a time, and one-shots beside it. Its state follows from the frame's clock, so it is the same
/// with a sound card or without, and sources started in one frame are on the same sample.
/// </summary>
public sealed class AudioSource : Component
{
    private static Mixer _mixer = null!;

    private readonly List<(Voice Voice, double End)> _oneShots = [];
    private Voice? _voice;
    private double _restingPosition;
    private bool _isPaused;

    /// <summary>Setting it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            StopClip();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Counts from the moment it is set: a clip that has run out stays ended.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.SetLoop(value, Time.Monotonic);
        }
    }

    public bool Mute { get; set; }

    /// <summary>Its clips, like one-shots, are heard a moment late sooner than lose their first milliseconds.</summary>
    public bool PlaysEffects { get; init; }

    /// <summary>True, muted or not, until the clip has run out or is paused or stopped.</summary>
    public bool IsPlaying => _voice?.PositionAt(Time.Monotonic) < Clip?.Duration;

    /// <summary>In seconds; 0 once the clip has run out.</summary>
    public float Position
    {
        get => (float)(IsPlaying ? _voice!.PositionAt(Time.Monotonic) : _restingPosition);
        set
        {
            if (IsPlaying)
                PlayFrom(value);
            else
                _restingPosition = value;
        }
    }

    /// <summary>Plays from the start, or from a <see cref="Position"/> that was set while it was stopped.</summary>
    public void Play() => PlayFrom(_isPaused ? 0 : _restingPosition);

    public void Pause()
    {
        if (!IsPlaying)
            return;
        var position = _voice!.PositionAt(Time.Monotonic);
        StopClip();
        (_restingPosition, _isPaused) = (position, true);
    }

    /// <summary>Does nothing unless it is paused.</summary>
    public void Resume()
    {
        if (_isPaused)
            PlayFrom(_restingPosition);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var (voice, _) in _oneShots)
            voice.Stop();
        _oneShots.Clear();
    }

    /// <summary>Plays another clip once, with this source's volume and mute.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null)
            return;
        _oneShots.RemoveAll(static shot => shot.End < Time.Monotonic);
        _oneShots.Add((Start(clip, 0, isOneShot: true), Time.Monotonic + clip.Duration));
    }

    internal static void Reset(Mixer mixer) => _mixer = mixer;

    protected override void OnDisable() => Stop();

    private void PlayFrom(double position)
    {
        StopClip();
        if (Clip != null)
            _voice = Start(Clip, Math.Max(position, 0), isOneShot: false);
    }

    private Voice Start(AudioClip clip, double position, bool isOneShot)
    {
        var voice = new Voice(this, clip, Time.Monotonic - position, Time.Monotonic, isOneShot);
        _mixer.Start(voice);
        return voice;
    }

    private void StopClip()
    {
        _voice?.Stop();
        (_voice, _restingPosition, _isPaused) = (null, 0, false);
    }
}
