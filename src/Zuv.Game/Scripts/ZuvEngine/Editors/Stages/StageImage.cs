namespace Zuv.Game.Editors;

/// <summary>An image file as it was when it was placed. Saving uses these bytes, whatever has become of the file since.</summary>
public sealed record StageImage(string Path, byte[] Bytes, Sprite Sprite)
{
    /// <returns>Null, with the reason, if it can't be read as an image.</returns>
    public static StageImage? Read(string path, out string problem)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            problem = "";
            return new StageImage(path, bytes, LooseFiles.DecodeSprite(bytes, Anchor.BottomLeft));
        }
        catch (Exception error) when (error.IsBadFile())
        {
            problem = error.Message;
            return null;
        }
    }
}
