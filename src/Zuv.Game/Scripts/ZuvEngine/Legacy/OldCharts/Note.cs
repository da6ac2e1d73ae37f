/// <summary>A whole section of the older chart form.</summary>
public sealed class Note(List<List<double>> sectionNotes)
{
    public int lengthInSteps = 16;
    public float bpm = 180;
    public bool changeBpm;
    public bool mustHitSection;
    public List<List<double>> sectionNotes = sectionNotes;
    public int typeOfSection;
}
