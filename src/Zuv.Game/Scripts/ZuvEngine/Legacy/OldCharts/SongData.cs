/// <summary>
/// Lets a node carry a SongCore, which starts with its defaults.
/// </summary>
public sealed class SongData : Component
{
    public SongCore song = new();
}
