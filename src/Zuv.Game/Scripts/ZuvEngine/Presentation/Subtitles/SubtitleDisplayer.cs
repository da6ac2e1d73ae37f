/*
 * StartSubtitles runs one routine that polls a SubRipParser with its own clock and cross-fades
 * whenever the block changes. The two labels swap roles at each change. StopSubtitles ends the
 * routine and empties both labels, and StartSubtitles calls it first so that two routines never
 * share them.
 */
using ZuvEngine;

/// <summary>Shows timed subtitles on two labels that take turns, one fading in as the other fades out.</summary>
public sealed class SubtitleDisplayer : Component
{
    /// <summary>In the SubRip format.</summary>
    public TextAsset? Subtitle;

    public required Label Text;
    public required Label Text2;
    public bool paused;
    public Routine? process;

    /// <summary>From 0 to 1 second, in whole tenths.</summary>
    public float FadeTime
    {
        get;
        // The cast cuts off rather than rounds: 0.37 becomes 3.7, then 3, then 0.3.
        set => field = (int)((decimal)Math.Clamp(value, 0, 1) * 10) / 10f;
    }

    public void StartSubtitles()
    {
        StopSubtitles();
        process = StartRoutine(Run());
    }

    public void StopSubtitles()
    {
        process?.Stop();
        Text.Text = Text2.Text = "";
    }

    private static Wait Finish(Tween tween) => Wait.Until(() => !tween.IsRunning);

    private IEnumerable<Wait> Run()
    {
        var (showing, fading) = (Text, Text2);
        showing.Node.Active = fading.Node.Active = true;
        yield return Finish(FadeOut(showing));
        yield return Finish(FadeOut(fading));

        var parser = new SubRipParser(Subtitle?.Text ?? "");
        var clock = new FrameStopwatch();
        // Between subtitles the parser returns Blank, which keeps the loop going; only null, after
        // the last block, ends it.
        for (SubtitleBlock? current = null; parser.GetForTime(Seconds()) is { } block;)
        {
            // Blank counts as a change too, so a gap fades the old text out and an empty label in.
            if (block != current)
            {
                (current, showing, fading) = (block, fading, showing);
                showing.Text = block.Text;
                // Not waited for, so the fades overlap: at a FadeTime of 0.6 the new text starts
                // 0.2 seconds into the old one's fade.
                FadeOut(fading);
                yield return Wait.Seconds(FadeTime / 3);
                yield return Finish(showing.FadeTo(1, FadeTime).Eased(Ease.SineIn));
            }

            yield return Wait.NextFrame();
        }

        Log.Info("Subtitles ended");
        FadeOut(showing);
        yield return Finish(FadeOut(fading));
        showing.Node.Active = fading.Node.Active = false;

        double Seconds()
        {
            // Checked at each poll, so a pause freezes subtitle time and leaves the current block
            // showing.
            if (paused)
                clock.Stop();
            else
                clock.Start();
            return clock.ElapsedMilliseconds / 1000.0;
        }
    }

    private Tween FadeOut(Label label) => label.FadeTo(0, FadeTime).Eased(Ease.SineOut).OnComplete(() => label.Text = "");
}
