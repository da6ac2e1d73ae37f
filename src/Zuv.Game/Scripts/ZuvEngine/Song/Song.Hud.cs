/*
 * Puts the state of play on screen: scores, combos, rating pop-ups, time left and health.
 * UpdateScoringInfo runs after a hit or a miss, while ShowRating and ShowCombo run when a hit is
 * rewarded and each start a timer. UpdateRatingLayer and FadeCombos count those timers down by
 * Time.Delta, so they have to run once a frame. The misses and seconds last shown are remembered,
 * and their labels are written only when the number changes.
 */
using System.Globalization;
using ZuvEngine;

// The figures, bars and pop-ups that tell the player how it is going.
public partial class Song
{
    private const float ComboSeconds = 3;

    // In canvas units.
    private const float HealthBarWidth = 394;
    private const float HealthIconGap = 50;

    /// <summary>
    /// Seconds until the label begins to fade. ShowCombo refills it, and FadeCombos lets it run on
    /// below zero.
    /// </summary>
    private float playerOneDisplayComboTimer;
    private float playerTwoDisplayComboTimer;
    private float ratingLayerTimer;
    private int _currentRatingLayer;

    // What the labels say now, so that a text is made only when it changes.
    private int? _shownSeconds;
    private int? _shownMisses;

    private static bool ShowsPlayerOneScore => Player.demoMode || Player.OwnsSide(isPlayerOne: true);

    private static bool ShowsPlayerTwoScore => Player.demoMode || Player.OwnsSide(isPlayerOne: false);

    public void UpdateScoringInfo()
    {
        int? misses = ShowsPlayerOneScore ? playerOneStats.missedHits : null;
        // Null is kept apart from 0: a side whose score is hidden gets an empty label, a run
        // without misses gets "Misses: 0".
        if (misses != _shownMisses)
            (_shownMisses, playerOneScoringText.Text) = (misses, misses == null ? "" : $"Misses: {misses}");
        playerTwoScoringText.Text = ShowsPlayerTwoScore ? Summary(playerTwoStats) : "";
    }

    private static string Summary(PlayerStat stats)
    {
        // A hit earns 4, 3, 2 or 1 points out of 4, so 3 sicks and 1 bad in 4 hits make 14 of 16,
        // shown as 87.50%.
        var points = 4 * stats.totalSicks + 3 * stats.totalGoods + 2 * stats.totalBads + stats.totalShits;
        var accuracy = Percent(points, 4 * stats.totalNoteHits);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Score: {stats.currentScore}\nAccuracy: {accuracy:0.00}%\nMisses: {stats.missedHits}");
    }

    private void PrepareFigures()
    {
        Label[] labels = [playerOneComboText, playerTwoComboText, playerOneScoringText, songDurationText];
        foreach (var label in labels)
            label.Prepare("0123456789");
    }

    private void ShowRating(RatingObject popUp, Sprite sprite)
    {
        // One unit below the centre of uiCamera, which LayOut puts at 7 with downscroll and at 2
        // without.
        popUp.Node.Position = popUp.Node.Position with { Y = Options.OPTIONS_DOWNSCROLL ? 6 : 1 };
        (popUp.sprite.Sprite, popUp.sprite.Order) = (sprite, ++_currentRatingLayer);
        popUp.ShowRating();
        ratingLayerTimer = _ratingLayerDefaultTime;
    }

    private void UpdateRatingLayer()
    {
        // Each rating refills the timer, so the order keeps climbing through a run of hits and
        // starts over only after a lull.
        if (ratingLayerTimer > 0 && (ratingLayerTimer -= Time.Delta) < 0)
            _currentRatingLayer = 0;
    }

    private void ShowCombo(bool isPlayerOne)
    {
        var label = isPlayerOne ? playerOneComboText : playerTwoComboText;
        (label.Text, label.Color) = ($"{StatsOf(isPlayerOne).currentCombo:000}", Color.White);
        (isPlayerOne ? ref playerOneDisplayComboTimer : ref playerTwoDisplayComboTimer) = ComboSeconds;
    }

    private void FadeCombos()
    {
        Fade(playerOneComboText, ref playerOneDisplayComboTimer, playerOneComboColorLerpSpeed);
        Fade(playerTwoComboText, ref playerTwoDisplayComboTimer, playerTwoComboColorLerpSpeed);

        static void Fade(Label label, ref float timer, float speed)
        {
            // Past zero, each frame covers another share of the way to clear, until ShowCombo
            // makes the label white again.
            if ((timer -= Time.Delta) <= 0)
                label.Color = Color.Lerp(label.Color, Color.Clear, Glide.ThisFrame(speed));
        }
    }

    /// <param name="played">In seconds.</param>
    private void ShowRemainingTime(float played)
    {
        if (!Options.OPTIONS_SONG_DURATION || musicClip == null)
            return;

        songDurationBar.FillAmount = played / musicClip.Length;
        // Cut to whole seconds, so 125.4 left reads 2:05.
        var seconds = (int)(musicClip.Length - played);
        if (seconds != _shownSeconds)
            (_shownSeconds, songDurationText.Text) = (seconds, $"{seconds / 60 % 60}:{seconds % 60:00}");
    }

    private void ShowHealth()
    {
        var share = _health / MAXHealth;
        (tessanHealthBar.FillAmount, enemyHealthBar.FillAmount) = (share, 1 - share);
        enemyHealthIcon.Sprite = share >= 0.8f ? enemy.portraitDead : enemy.portrait;
        tessanHealthIcon.Sprite = share <= 0.2f ? tessan.portraitDead : tessan.portrait;

        // The front is where the two bars meet: a share of 1 gives -194, 0.5 gives 3 and 0 gives
        // 200. At 0.5 the icons stand at -47 and 53.
        var (front, y) = (200 - share * HealthBarWidth, enemyHealthIconRect.AnchoredPosition.Y);
        enemyHealthIconRect.AnchoredPosition = new Vector2(front - HealthIconGap, y);
        tessanHealthIconRect.AnchoredPosition = new Vector2(front + HealthIconGap, y);
    }
}
