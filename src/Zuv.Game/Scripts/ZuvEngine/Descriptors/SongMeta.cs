/// <summary>Version 1 of a bundle's <c>meta.json</c>.</summary>
public sealed class SongMeta
{
    public string songName = "";
    public string authorName = "";
    public string charterName = "";
    public string difficultyName = "";
    /// <summary>
    /// Has no initializer, so it starts as Color's default, while the texts start empty rather than
    /// null.
    /// </summary>
    public Color difficultyColor;
    public string songDescription = "";
    public int formatVersion = 2;
}
