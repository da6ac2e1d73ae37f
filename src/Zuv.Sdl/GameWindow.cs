using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Zuv.Sdl;

/// <summary>A native window, and the loop that runs the engine in it.</summary>
public sealed unsafe class GameWindow : IPlatform, IDisposable
{
    // Past this, a sound server that doesn't answer keeps the sound card, and the game ends without it.
    private static readonly TimeSpan _soundPatience = TimeSpan.FromSeconds(1);

    private readonly SDL_Window* _window;
    private readonly Display _display;
    private readonly List<PosixSignalRegistration> _signals = [];
    private Speaker? _speaker;

    /// <exception cref="DisplayException"/>
    public GameWindow(string title, int width, int height)
    {
        NativeHeap.MapLargeBlocks();

        // A finger and the mouse are told apart, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Merely looking for a Wayland that isn't there prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure();

        // With no display SDL falls back on one that nobody can see, which is only wanted when asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null)
            throw new DisplayException("Can't open a window: there is no display.");

        // Hidden until it runs, so that a copy that can't start never flashes a window.
        _window = SDL_CreateWindow(
            title, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = _window == null ? null : SDL_CreateRenderer(_window, (byte*)null);
        _display = renderer != null ? new Display(renderer) : throw Failure();
    }

    public (int Width, int Height) DisplayResolution =>
        Mode is var mode && mode != null ? ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density)) : default;

    public float DotsPerInch => 96 * SDL_GetWindowDisplayScale(_window);

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    private SDL_DisplayMode* Mode => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));

    public void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void AskForFile(FileRequest request, Action<FileAnswer> onAnswer) => FileDialog.Show(_window, request, onAnswer);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Runs frames until the window is closed or the game quits. The sound plays on, and signals ask to quit in order,
    /// until this is disposed.
    /// </summary>
    public void Run(Runtime runtime)
    {
        _signals.AddRange(
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOnHangUp),
        ]);
        var speaker = _speaker = new Speaker(runtime.Mixer);
        var events = new EventPump(_window, _display, runtime.Input, speaker);
        var pacer = new FramePacer();
        SDL_ShowWindow(_window);
        while (!Application.IsQuitRequested)
        {
            _display.FitToWindow();
            events.Pump();
            if (runtime.IsAboutToStall)
                speaker.CoastThrough(runtime.RunFrame);
            else
                runtime.RunFrame();
            AcceptText(TextField.Focused != null);
            _display.Show(runtime.Picture);
            pacer.WaitForNextFrame(FrameRate());
        }
    }

    /// <summary>Closes the window and lets go of the sound, which is to come after whatever is saved on quitting.</summary>
    public void Dispose()
    {
        var isSoundLetGo = _speaker?.LetGo(_soundPatience) ?? true;
        _display.Dispose();
        SDL_DestroyWindow(_window);

        // SDL's own quitting would wait for the sound server all the same.
        if (isSoundLetGo)
            SDL_Quit();
        else
            Log.Warning("The sound server doesn't answer, so the game ends without waiting for it.");
        _signals.ForEach(signal => signal.Dispose());
    }

    private static DisplayException Failure() => new($"Can't open a window: {SDL_GetError()}");

    // A second signal is left to end the program at once.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }

    // A closing terminal hangs up more than once, as the shell passes its own hang-up on, and none is a second ask.
    private static void QuitOnHangUp(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Application.Quit();
    }

    // Left on, it would let an input method swallow the lane keys, and a held key bring up its accents.
    private void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(_window))
            _ = isWanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    // A driver may claim to sync and not wait at all, as a hidden window or a virtual display does. So a synced loop is
    // paced too, a hair faster than the display: where the sync is real, the pacer never gets to wait.
    private double FrameRate()
    {
        if (_display.IsSynced && Mode is var mode && mode != null && mode->refresh_rate > 0)
            return mode->refresh_rate * 1.005;
        return !Screen.VerticalSync && Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : 60;
    }
}
