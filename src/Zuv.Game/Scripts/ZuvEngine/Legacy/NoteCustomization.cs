/// <summary>A preset of lane colours.</summary>
public sealed class NoteCustomization
{
    public Color[] savedColors = [];

    public static Color[] DefaultColors => Array.ConvertAll(["#00FFFF", "#12FA05", "#F9393F", "#C24B99"], Color.Parse);
}
