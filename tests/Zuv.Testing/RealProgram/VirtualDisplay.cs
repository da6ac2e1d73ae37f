using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zuv.Testing;

/// <summary>An X server of its own, the size of the game's window, with a keyboard and a mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _frameBuffer;
    private readonly ChildProcess _server;

    public VirtualDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        _frameBuffer = new TemporaryFolder();
        _server = new ChildProcess(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _frameBuffer.Path]);
        _server.WaitUntil(() => _server.Lines.Any(IsNumber), "the display's number");
        Name = ":" + _server.Lines.First(IsNumber);

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    /// <summary>The tool that this machine lacks for making one, if any.</summary>
    public static string? MissingTool => Array.Find(
        ["Xvfb", "xdotool"],
        tool => !Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, tool))));

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Runs xdotool commands, given as they would be typed.</summary>
    public string Do(string commands) => ChildProcess.Run("xdotool", commands.Split(' '), ("DISPLAY", Name));

    /// <summary>With no window manager, nobody else gives the game's window the keyboard.</summary>
    public void FocusGame() => Do($"windowfocus --sync {GameWindow()}");

    /// <param name="point">In the game's screen pixels, from the bottom left.</param>
    public void Click(Vector2 point) => Do($"mousemove {(int)point.X} {Height - (int)point.Y} click 1");

    public bool Shows(Landmark landmark)
    {
        // The server keeps its picture in a file that ends with the pixels, four bytes each, blue first.
        using var file = File.Open(_frameBuffer["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Seek(4 * ((int)landmark.Point.X - (1 + (int)landmark.Point.Y) * Width), SeekOrigin.End);
        Span<byte> pixel = stackalloc byte[4];
        file.ReadExactly(pixel);
        return landmark.Resembles(Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel)));
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void CloseGame()
    {
        const int clientMessage = 33, wordBits = 32;
        var (display, window) = (XOpenDisplay(Name), nint.Parse(GameWindow()));
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, wordBits);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    /// <summary>A window with this title, such as a message box, if one is there: xdotool can't read titles in UTF-8.</summary>
    public string? WindowTitled(string title)
    {
        // Held still meanwhile: asking after a window that has just gone would end this process.
        var display = XOpenDisplay(Name);
        _ = XGrabServer(display);
        try
        {
            _ = XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
            var name = XInternAtom(display, "_NET_WM_NAME", 0);
            var window = Enumerable.Range(0, count).Select(i => Marshal.ReadIntPtr(children, i * nint.Size))
                .FirstOrDefault(window => TitleOf(display, window, name) == title);
            _ = XFree(children);
            return window == 0 ? null : window.ToString();
        }
        finally
        {
            _ = XUngrabServer(display);
            _ = XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        _server.Dispose();
        _frameBuffer.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XGrabServer(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XUngrabServer(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nint items, out nint bytesAfter, out nint value);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    private static string? TitleOf(nint display, nint window, nint name)
    {
        const int anyType = 0;
        if (XGetWindowProperty(display, window, name, 0, 256, 0, anyType, out _, out _, out var items, out _, out var value) != 0)
            return null;
        var title = value == 0 ? null : Marshal.PtrToStringUTF8(value, (int)items);
        _ = XFree(value);
        return title;
    }

    private string GameWindow() => Do("search --sync --onlyvisible --name ^Zuv$");
}
