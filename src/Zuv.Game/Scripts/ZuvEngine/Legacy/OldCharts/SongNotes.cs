/// <summary>
/// Plain data for one section, 16 steps at 180 bpm unless set.
/// </summary>
public sealed class SongNotes
{
    public int lengthInSteps = 16;
    public float bpm = 180;
    public bool changeBPM;
    public List<List<double>> sectionNotes = [];
    public int typeOfSection;
}
