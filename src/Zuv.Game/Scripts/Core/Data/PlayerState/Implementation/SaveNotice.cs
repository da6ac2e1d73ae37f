using System.Text.RegularExpressions;
using Core.UIController.Signals;
using UI.Windows.MessageWindow.Model;
using static Core.UIController.UIControllerConfig;

namespace Core.Data.PlayerState.Implementation;

/// <summary>
/// Tells the player, once a run, that the progress found at the start couldn't be read, and once for each reason that
/// progress is not being kept, so that nobody plays on for crystals that are gone at the next start: a folder that
/// can't be written, say, and later, once it can, a save written there meanwhile by another. The start comes before
/// there are screens, so what is to be told waits for <see cref="Initialize"/>. Saves go on trying all the same, and
/// one that gets through again is not announced. A run that leaves the save it couldn't read alone tries no save at all.
/// </summary>
public sealed partial class SaveNotice : IDisposable
{
    private readonly SignalBus _signalBus;
    private readonly Queue<string> _untold = [];
    private readonly HashSet<string> _toldReasons = [];
    private bool _canShow;
    private bool _isTelling;

    public SaveNotice(SignalBus signalBus)
    {
        _signalBus = signalBus;
        Preferences.SaveFailed += OnSaveFailed;
    }

    /// <summary>The UI controller answers signals from now on.</summary>
    public void Initialize()
    {
        if (Preferences.Unread is { } unread)
            _untold.Enqueue(CouldNotRead(unread));
        _canShow = true;
        TellIfDue();
    }

    public void Dispose() => Preferences.SaveFailed -= OnSaveFailed;

    // The system's words name the file they failed on, which only repeats the folder, at length.
    private static string InPlainWords(string reason) => QuotedPath().Replace(reason, "").TrimEnd('.');

    private static string CouldNotRead(UnreadSave unread)
    {
        var folder = Application.DataFolder;
        var afresh = $"Progress in {folder} couldn't be read, so the game starts afresh.\n\n{unread.Reason}";
        return unread switch
        {
            { KeptAs: null } =>
                $"Progress in {folder} can't be read, so nothing is saved until the game starts again with it.\n\n"
                + $"{InPlainWords(unread.Reason)}.",
            { IsSetAside: true } => $"{afresh} What was there is kept as {unread.KeptAs}.",
            _ => $"{afresh} The first save keeps it as {unread.KeptAs}.",
        };
    }

    private void OnSaveFailed(Exception error)
    {
        var reason = InPlainWords(error.Message);
        if (!_toldReasons.Add(reason))
            return;

        _untold.Enqueue($"Progress can't be saved in {Application.DataFolder}\n\n{reason}.");
        TellIfDue();
    }

    // One message window shows at a time, and opening another while it shows only brings it to the top.
    private void TellIfDue()
    {
        if (!_canShow || _isTelling || !_untold.TryDequeue(out var message))
            return;

        _isTelling = true;
        _signalBus.Fire(new UIOpenWindowSignal
        {
            WindowType = UIWindowType.MessageWindow,
            Data = new MessageWindowData { Message = message },
            OnClose = () => TellTheNext().Forget(),
        });
    }

    // The window that is closing stays until the end of its closing.
    private async Task TellTheNext()
    {
        await Wait.NextFrame();
        _isTelling = false;
        TellIfDue();
    }

    [GeneratedRegex(" ?:? '.*'")]
    private static partial Regex QuotedPath();
}
