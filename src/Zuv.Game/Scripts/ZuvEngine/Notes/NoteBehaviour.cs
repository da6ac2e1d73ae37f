using Tamborlune;

/// <summary>A chart note that is waiting for its time to be spawned.</summary>
public sealed class NoteBehaviour(ZuvSong.ZuvSection section, ZuvSong.ZuvNote noteData)
{
    private const float LeadMilliseconds = 2000;

    public readonly ZuvSong.ZuvSection section = section;
    public readonly ZuvSong.ZuvNote noteData = noteData;
    public readonly List<decimal> note = noteData.ConvertToNote();

    /// <summary>How often it has been spawned: 0, and then 1.</summary>
    public int count;

    /// <returns>False while its time is still too far off.</returns>
    public bool GenerateNote()
    {
        if (count == 0 && Song.instance is { } song && (float)note[0] - LeadMilliseconds <= song.Clock)
        {
            count++;
            song.GenNote(section, note);
        }

        return count > 0;
    }
}
