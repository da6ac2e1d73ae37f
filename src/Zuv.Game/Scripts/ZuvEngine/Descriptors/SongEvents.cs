/// <summary>
/// Wraps a list of song events that starts empty, not null.
/// </summary>
public sealed class SongEvents
{
    public List<SongEvent> events = [];
}
