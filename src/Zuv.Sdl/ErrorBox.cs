namespace Zuv.Sdl;

/// <summary>The desktop's own message box, for what someone who started the program from an icon must see.</summary>
public static unsafe class ErrorBox
{
    /// <summary>Waits for OK. Where there is no desktop to show it on, it returns at once.</summary>
    public static void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
