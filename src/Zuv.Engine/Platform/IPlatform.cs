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

    /// <summary>
    /// Shows the system's dialog for opening one file. The game runs on, and gets the answer on the main thread.
    /// </summary>
    void AskForFile(FileRequest request, Action<FileAnswer> onAnswer);
}
