/*
 * Judges hits and misses for both sides. NoteHit grades a note with Rate, or takes Sick in demo
 * mode, and Reward turns the grade into health, score, a pop-up and a combo; NoteMiss takes health
 * and counts the miss. Health is a single number seen from player one's side, and both sides move
 * it. Nothing here clamps it: CheckHealth does that and decides on death.
 */
using ZuvEngine;

// What a hit or a miss is worth.
public partial class Song
{
    private const int MissPenalty = 5;

    public PlayerStat playerOneStats = new();
    public PlayerStat playerTwoStats = new();

    private float _health = MAXHealth / 2;

    public enum Rating
    {
        Sick = 1,
        Good,
        Bad,
        Shit,
    }

    /// <summary>Player one's. It may stray outside 0 to <see cref="MAXHealth"/> until the next frame.</summary>
    public float health { get => _health; set => _health = value; }

    public void NoteHit(NoteObject? note)
    {
        if (note is not { IsRunning: true })
            return;

        SetHitInData(note, true);
        // A miss mutes the voice, and the next hit on either side brings it back.
        MuteVoice(false);
        Sing(note.mustHit, Lane.All[note.type].SingAnimation);
        AnimateNote(note.mustHit ? 1 : 2, note.type, ReceptorStates.Activated);
        FollowSingerOf(note);

        // Hold pieces earn nothing, nor does the computer's side outside demo mode, though both
        // still sing and light the receptor.
        if (!note.susNote && (Player.demoMode || Player.OwnsSide(note.mustHit)))
            Reward(note.mustHit, Player.demoMode ? Rating.Sick : Rate(note));
        UpdateScoringInfo();

        if (note.mustHit)
            AnimateNoteHit(note);
        // Comes last, since it hands the note back to its pool and the steps above still read its
        // fields.
        RemoveNote(note);
    }

    /// <summary>Leaves the note where it is.</summary>
    public void NoteMiss(NoteObject note)
    {
        MuteVoice(true);
        note.IsMissed = true;
        Log.Info($"!!! MISS. id: {note.NoteId}, sus: {note.susNote}");
        _audioController.PlayMiss(Application.Random.Pick(noteMissClip));

        var lane = Lane.All[note.type];
        Sing(note.mustHit, note.mustHit ? lane.MissAnimation : lane.SingAnimation);
        // A miss on the computer's side costs no health, yet it is counted in that side's figures
        // below.
        if (Player.OwnsSide(note.mustHit))
            ShiftHealth(note.mustHit, -Options.HEALTH_MISS);
        StatsOf(note.mustHit).CountMiss(MissPenalty);
        UpdateScoringInfo();
    }

    /// <returns>In percent. A miss counts twice against it, and a hold piece that went by once.</returns>
    public float CountAccuracyOne()
    {
        var stats = playerOneStats;
        return Percent(stats.totalNoteHits, stats.totalNoteHits + stats.missedHits + stats.totalSusMiss);
    }

    /// <summary>
    /// Rounding the fraction to 4 places leaves 2 in the percentage: 2 of 3 gives 0.6667, then
    /// 66.67. A whole of 0 gives 0, which avoids a division by zero.
    /// </summary>
    private static float Percent(int part, int whole) => whole == 0 ? 0 : (float)(Math.Round((decimal)part / whole, 4) * 100);

    private static Rating Rate(NoteObject note)
    {
        double error = Math.Abs(note.TimeLeft + Player.inputOffset);
        // The arms are tried from the top and their bounds are exclusive: an error of 0.8 of
        // safeZoneOffset is Good, exactly 0.75 is still Sick. Early and late count alike.
        return (error / Player.safeZoneOffset) switch
        {
            > 1.25 => Rating.Shit,
            > 0.9 => Rating.Bad,
            > 0.75 => Rating.Good,
            _ => Rating.Sick,
        };
    }

    private void Reward(bool isPlayerOne, Rating rating)
    {
        var (sprite, healing, score) = rating switch
        {
            Rating.Sick => (sickSprite, Options.HEALTH_SICK, 10),
            Rating.Good => (goodSprite, Options.HEALTH_GOOD, 5),
            Rating.Bad => (badSprite, Options.HEALTH_BAD, 1),
            _ => (shitSprite, Options.HEALTH_SHIT, 0),
        };
        ShiftHealth(isPlayerOne, healing);
        StatsOf(isPlayerOne).CountHit(rating, score);
        ShowRating(isPlayerOne ? liteRatingObjectP1 : liteRatingObjectP2, sprite);
        ShowCombo(isPlayerOne);
    }

    // There is one bar: what player two gains, player one loses.
    private void ShiftHealth(bool isPlayerOne, int gain) => _health += isPlayerOne ? gain : -gain;

    private PlayerStat StatsOf(bool isPlayerOne) => isPlayerOne ? playerOneStats : playerTwoStats;

    private void MuteVoice(bool isMuted)
    {
        if (hasVoiceLoaded)
            _audioController.ToggleMuteVoice(isMuted);
    }
}
