/*
 * SongStart shows the count, waits, then starts music, voice and both stopwatches before it sets
 * songStarted and tells the script. The labels run as one sequence beside that wait, so the delay
 * alone decides when the music begins. Every label tween joins _labelTweens, which lets
 * PrepareStartText clear a count that is still running before the next one.
 */
using ZuvEngine;

// The count before the song starts, and before it goes on after a pause.
public partial class Song
{
    // In seconds. A label takes half a second in all.
    private const float LabelSwell = 0.225f;
    private const float LabelSettle = 0.075f;
    private const float LabelFade = 0.2f;

    private readonly TweenGroup _labelTweens = new();
    private Routine? _startCoroutine;

    private IEnumerable<Wait> SongStart(float delay)
    {
        if (Player.demoMode)
            DeleteScratchFiles();

        CountIn();
        yield return Wait.Seconds(delay);

        mainCamera.Size = defaultGameZoom;
        _audioController.PlayMusic(musicClip, isLoop: false, isFading: false);
        if (hasVoiceLoaded)
            _audioController.PlayVoice(vocalClip);
        beatStopwatch.Restart();
        stopwatch.Restart();
        // Set only after the music and the stopwatches have started, so that code which tests it
        // finds the clocks running.
        songStarted = true;
        modInstance?.Invoke("OnSongStarted");

        if (usingSubtitles)
        {
            subtitleDisplayer.paused = false;
            subtitleDisplayer.StartSubtitles();
        }

        // Comes last, so that a pause which was waiting through the count finds music, clocks and
        // subtitles already started.
        if (_isPauseWaiting)
            PauseSong();
        else if (IsHeld)
            ApplyPauses();
    }

    private void CountIn()
    {
        _audioController.PlaySound(startSound);
        PrepareStartText();
        RunStartTextAnimation();
    }

    private void PrepareStartText()
    {
        // Cancelled before the reset, or a tween left from an earlier count would write over the
        // cleared labels.
        _labelTweens.CancelAll();
        foreach (var label in _startLabels)
            (label.Node.Active, label.Alpha, label.Node.LocalScale) = (false, 0, Vector3.Zero);
    }

    private void RunStartTextAnimation()
    {
        var sequence = new Sequence(this);
        sequence.In(_labelTweens);
        foreach (var (index, label) in _startLabels.Index())
        {
            // Colours are taken by position, so there can be no more labels than the four entries
            // of OPTIONS_COLORS.
            label.Color = Options.OPTIONS_COLORS[index];
            // The closing wait lasts as long as the fade that HandOver starts, so a label's turn
            // is 0.225 + 0.075 + 0.2 = 0.5 seconds and the next begins as it vanishes. After the
            // last label, ElementAtOrDefault gives null and HandOver only fades.
            sequence
                .ThenCall(() => label.Node.Active = true)
                .Then(label.Node.ScaleTo(1.5f, LabelSwell))
                .Then(label.Node.ScaleTo(1, LabelSettle).Eased(Ease.QuadInOut))
                .ThenCall(() => HandOver(label, _startLabels.ElementAtOrDefault(index + 1)))
                .ThenWait(LabelFade);
        }
    }

    // The next label creeps in while this one fades, so that it is there to jump on its tick.
    private void HandOver(Label label, Label? next)
    {
        label.FadeTo(0, LabelFade).In(_labelTweens);
        if (next == null)
            return;

        (next.Node.Active, next.Alpha, next.Node.LocalScale) = (true, 0, Vector3.Zero);
        // These run beside the sequence, not in it, so they have to join the group themselves to
        // be cancelled with it.
        next.Node.ScaleTo(1.3f, LabelSwell).In(_labelTweens);
        next.Node.ScaleTo(1, LabelSettle).After(LabelSettle).Eased(Ease.QuadInOut).In(_labelTweens);
        next.FadeTo(1, LabelFade).In(_labelTweens);
    }

    private static void DeleteScratchFiles()
    {
        var folder = Path.Combine(Application.DataFolder, "tmp");
        if (!Directory.Exists(folder))
            return;

        try
        {
            // A missing file is no error here, but the folder is deleted only if it is then empty;
            // otherwise the call throws.
            File.Delete(Path.Combine(folder, "ok.json"));
            Directory.Delete(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Could not remove {folder}: {error.Message}");
        }
    }
}
