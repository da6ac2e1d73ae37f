/// <summary>A call to the song's script at a set moment.</summary>
public sealed class SongEvent
{
    /// <summary>Milliseconds on the song clock.</summary>
    public float time;

    public string functionToCall = "";
    public List<object?> functionArguments = [];
}
