namespace Zuv.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The whole display's size in pixels, whatever the window's.</summary>
    (int Width, int Height) DisplayResolution { get; }

    float DotsPerInch { get; }

    bool IsNetworkReachable { get; }

    string ClipboardText { get; }

    void OpenInBrowser(string address);
}
