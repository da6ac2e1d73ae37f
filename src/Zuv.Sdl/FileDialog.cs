using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuv.Sdl;

/// <summary>One showing of the system's file dialog. SDL holds on to the filter until it calls back, from any thread.</summary>
internal sealed unsafe class FileDialog
{
    private readonly SDL_Window* _window;
    private readonly FileRequest _request;
    private readonly Action<FileAnswer> _onAnswer;
    private readonly SDL_DialogFileFilter* _filter =
        (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
    private readonly SDL_PropertiesID _properties = SDL_CreateProperties();

    private FileDialog(SDL_Window* window, FileRequest request, Action<FileAnswer> onAnswer)
    {
        _window = window;
        (_request, _onAnswer) = (request, onAnswer);
        _filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(request.FilterName);
        _filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(request.Extension.TrimStart('.'));

        // Without a separator at its end, the folder would be taken for a file in its parent.
        var folder = request.StartFolder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        SDL_SetStringProperty(_properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, folder);
        SDL_SetStringProperty(_properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, request.Title);
        if (request.ButtonText != "")
            SDL_SetStringProperty(_properties, SDL_PROP_FILE_DIALOG_ACCEPT_STRING, request.ButtonText);
        SDL_SetPointerProperty(_properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window);
        SDL_SetPointerProperty(_properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)_filter);
        SDL_SetNumberProperty(_properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
    }

    public static void Show(SDL_Window* window, FileRequest request, Action<FileAnswer> onAnswer)
    {
        var dialog = new FileDialog(window, request, onAnswer);
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(dialog));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnClosed, handle, dialog._properties);
    }

    // No list at all means that there was no dialog; an empty list or path, that it was cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint userData, byte** paths, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();

        var path = paths == null ? null : Marshal.PtrToStringUTF8((nint)paths[0]);
        var answer = new FileAnswer(path is "" ? null : path, WasShown: paths != null);

        // SDL keeps its errors for each thread, and this may not be the main one.
        var error = answer.WasShown ? "" : SDL_GetError() ?? "";
        MainThread.Post(() => dialog.Finish(answer, error));
    }

    private void Finish(FileAnswer answer, string error)
    {
        SDL_DestroyProperties(_properties);
        Marshal.FreeCoTaskMem((nint)_filter->name);
        Marshal.FreeCoTaskMem((nint)_filter->pattern);
        NativeMemory.Free(_filter);

        // Some dialog programs refuse a text of ours for their button, and show nothing at all for it.
        if (!answer.WasShown && _request.ButtonText != "")
        {
            Log.Info($"The file dialog is asked again, with its own button text: {error}");
            Show(_window, _request with { ButtonText = "" }, _onAnswer);
            return;
        }

        if (!answer.WasShown)
            Log.Info($"No file dialog can be shown: {error}");
        _onAnswer(answer);
    }
}
