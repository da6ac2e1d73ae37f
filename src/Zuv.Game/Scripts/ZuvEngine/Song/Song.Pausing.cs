// Two things can hold the song: its own pause, which the pause window and a loss ask for, and the keyboard pause.
// It runs only while neither does.
public partial class Song
{
    private bool _songPaused;
    private bool _isPauseWaiting;

    // A resume that the keyboard pause holds back, to be counted in when it closes.
    private bool _isResumeWaiting;
    private Routine? _unpauseCoroutine;

    public static bool SongPaused => instance?._songPaused == true;

    /// <summary>
    /// Its own pause has been asked for, by the pause window or a loss, and no resume yet: the window that asked is
    /// still up. The resume's count-in is not part of it.
    /// </summary>
    public bool IsPauseAsked { get; private set; }

    private bool IsHeld => _songPaused || Pause.instance?.IsOpen == true;

    /// <summary>Asked for before the song has started, it takes effect as it starts.</summary>
    public void PauseSong()
    {
        IsPauseAsked = true;
        _isResumeWaiting = false;
        _isPauseWaiting = !songStarted;
        if (_isPauseWaiting)
            return;

        _songPaused = true;
        ApplyPauses();
        StopCountIn();
    }

    public void ContinueSongAfterPause()
    {
        _isPauseWaiting = IsPauseAsked = false;
        if (!songStarted || isDead)
            return;

        _unpauseCoroutine?.Stop();
        _isResumeWaiting = Pause.instance?.IsOpen == true;
        if (!_isResumeWaiting)
            _unpauseCoroutine = StartRoutine(ContinueSongOneTwoThree());
    }

    /// <summary>
    /// A count-in under way when the keyboard pause opens is taken back, and heard whole once it closes, so that the
    /// song never resumes without one.
    /// </summary>
    public void KeyboardPauseChanged(bool isOpen)
    {
        if (isOpen && _unpauseCoroutine?.IsRunning == true)
        {
            StopCountIn();
            _isResumeWaiting = true;
        }

        ApplyPauses();
        if (isOpen || !_isResumeWaiting || !songStarted || isDead)
            return;

        _isResumeWaiting = false;
        _unpauseCoroutine = StartRoutine(ContinueSongOneTwoThree());
    }

    public void ContinueSong()
    {
        _songPaused = false;
        ApplyPauses();
    }

    /// <summary>Stops or runs the clocks, music, voices and subtitles, all in one frame so that they stay in step.</summary>
    public void ApplyPauses()
    {
        if (!songStarted)
            return;

        subtitleDisplayer.paused = IsHeld;
        if (IsHeld)
        {
            // The stage falls silent too. A count-in that is heard over a song already at rest plays on.
            if (stopwatch.IsRunning)
                _audioController.StopSound();
            stopwatch.Stop();
            beatStopwatch.Stop();
            _audioController.PauseMusic();
            if (hasVoiceLoaded)
                _audioController.PauseVoice();
        }
        else
        {
            stopwatch.Start();
            beatStopwatch.Start();
            _audioController.ResumeMusic();
            if (hasVoiceLoaded)
                _audioController.ResumeVoice();
        }
    }

    private IEnumerable<Wait> ContinueSongOneTwoThree()
    {
        CountIn();
        yield return Wait.Seconds(startSound.Length);
        ContinueSong();
    }

    private void StopCountIn()
    {
        _startCoroutine?.Stop();
        _unpauseCoroutine?.Stop();
        _audioController.StopSound();
        PrepareStartText();
    }
}
