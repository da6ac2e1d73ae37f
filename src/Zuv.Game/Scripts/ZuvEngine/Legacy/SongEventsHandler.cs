using Core.AudioController.Abstraction;

/// <summary>Calls the song's script for each timed event, once, in the first frame at or after its time.</summary>
public sealed class SongEventsHandler : Component
{
    public static SongEventsHandler? instance;

    public List<SongEvent> songEvents = [];

    private readonly HashSet<SongEvent> _delivered = [];
    private IAudioController _audioController = null!;

    [Inject]
    public void Construct(IAudioController audioController) => _audioController = audioController;

    protected override void OnStart() => instance = this;

    protected override void Update()
    {
        if (Song.instance is not { songStarted: true, songSetupDone: true } song)
        {
            // A restarted song gets its events again.
            _delivered.Clear();
            return;
        }

        if (song is not { isDead: false, modInstance: { } script } || !_audioController.IsMusicPlaying())
            return;

        foreach (var timed in songEvents)
        {
            if (timed.time <= song.Clock && _delivered.Add(timed))
                script.Invoke(timed.functionToCall, timed.functionArguments);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
