/*
 * Plays the platform for tests: answers come from fixed or settable values, addresses to open go
 * into a list, and a file request waits until the test answers it through CloseFileDialog.
 */
namespace Zuv.Testing;

public sealed class TestPlatform : IPlatform
{
    private Action<FileAnswer>? _onFileAnswer;

    public (int Width, int Height) DisplayResolution => (2560, 1440);

    public float DotsPerInch => 96;

    public bool IsNetworkReachable { get; set; } = true;

    public string ClipboardText { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>What the file dialog asks for, while it is open.</summary>
    public FileRequest? FileDialog { get; private set; }

    public void OpenInBrowser(string address) => OpenedAddresses.Add(address);

    public void AskForFile(FileRequest request, Action<FileAnswer> onAnswer) => (FileDialog, _onFileAnswer) = (request, onAnswer);

    public void CloseFileDialog(FileAnswer answer)
    {
        var onAnswer = _onFileAnswer ?? throw new InvalidOperationException("No file dialog is open.");
        (FileDialog, _onFileAnswer) = (null, null);
        // The fields are cleared before the answer is posted, so a callback that asks for another
        // file doesn't have its new request wiped.
        MainThread.Post(() => onAnswer(answer));
    }
}
