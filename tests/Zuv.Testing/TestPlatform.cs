namespace Zuv.Testing;

public sealed class TestPlatform : IPlatform
{
    public (int Width, int Height) DisplayResolution => (2560, 1440);

    public float DotsPerInch => 96;

    public bool IsNetworkReachable { get; set; } = true;

    public string ClipboardText { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public void OpenInBrowser(string address) => OpenedAddresses.Add(address);
}
