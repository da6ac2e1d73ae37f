/// <summary>The song block of the older chart form, whose numbers are floating point.</summary>
public sealed class SongCore
{
    public string song = "";
    public List<Note> notes = [];
    public float bpm;
    public int sections;
    public bool needsVoices;
    public string player1 = "";
    public string player2 = "";
    public List<object?> sectionLengths = [];
    public float speed;
    public bool validScore;
}
