/// <summary>
/// Plain song data whose sections are Note objects, starting as an empty list.
/// </summary>
public sealed class SongInformation
{
    public string song = "";
    public float bpm;
    public int sections;
    public List<Note> notes = [];
}
