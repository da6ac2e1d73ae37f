/// <summary>One side's counters for one song.</summary>
public sealed class PlayerStat
{
    public int highestCombo;
    public int currentCombo;
    public int hitNotes;

    /// <summary>Rated hits and misses together.</summary>
    public int totalNoteHits;

    public int currentScore;
    public int missedHits;
    public int totalSicks;
    public int totalGoods;
    public int totalBads;
    public int totalShits;

    /// <summary>Hold pieces that went by unheld.</summary>
    public int totalSusMiss;

    /// <summary>
    /// The lowest rating still counts as a hit and scores, but breaks the combo: from a combo of
    /// 12, currentCombo drops to 0 while highestCombo stays 12.
    /// </summary>
    public void CountHit(Song.Rating rating, int score)
    {
        totalNoteHits++;
        hitNotes++;
        currentScore += score;
        currentCombo = rating == Song.Rating.Shit ? 0 : currentCombo + 1;
        highestCombo = Math.Max(highestCombo, currentCombo);
        // The discard lets a switch expression serve as a statement; a rating outside the first
        // three lands in totalShits.
        _ = rating switch
        {
            Song.Rating.Sick => totalSicks++,
            Song.Rating.Good => totalGoods++,
            Song.Rating.Bad => totalBads++,
            _ => totalShits++,
        };
    }

    /// <summary>
    /// The penalty is given as a positive number and subtracted, so the score can fall below zero.
    /// The highest combo is kept.
    /// </summary>
    public void CountMiss(int penalty)
    {
        totalNoteHits++;
        missedHits++;
        currentScore -= penalty;
        currentCombo = 0;
    }
}
