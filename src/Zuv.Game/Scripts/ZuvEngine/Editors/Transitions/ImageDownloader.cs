namespace Zuv.Game.Editors;

public sealed class ImageDownloader : Component
{
    public static ImageDownloader? instance { get; private set; }

    /// <summary>Returns at once. When the picture has arrived, the image shows it at its own size.</summary>
    public void DownloadImgFromUrl(string url, Image image) => Download(url, image).Forget();

    protected override void OnStart() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private async Task Download(string url, Image image)
    {
        var answer = await Web.GetAsync(url);
        if (!IsDestroyed && (answer.Error ?? Show(answer.Body, image)) is { } error)
            Log.Warning($"There was an error downloading your image from {url} \nError: {error}");
    }

    /// <returns>What is wrong with the file, if anything.</returns>
    private static string? Show(byte[] file, Image image)
    {
        try
        {
            image.Sprite = LooseFiles.DecodeSprite(file, Anchor.BottomLeft);
            image.SetNativeSize();
            return null;
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
    }
}
