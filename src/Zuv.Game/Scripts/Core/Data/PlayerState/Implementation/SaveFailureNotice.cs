using System.Text.RegularExpressions;
using Core.UIController.Signals;
using UI.Windows.MessageWindow.Model;
using static Core.UIController.UIControllerConfig;

namespace Core.Data.PlayerState.Implementation;

/// <summary>
/// Tells the player, once a run, that progress is not being kept, so that nobody plays on for crystals that are gone
/// at the next start. A save can fail before there are screens, so the first failure waits for <see cref="Initialize"/>.
/// Saves go on trying all the same, and one that gets through again is not announced.
/// </summary>
public sealed partial class SaveFailureNotice : IDisposable
{
    private readonly SignalBus _signalBus;
    private string? _untold;
    private bool _isTold;
    private bool _canShow;

    public SaveFailureNotice(SignalBus signalBus)
    {
        _signalBus = signalBus;
        Preferences.SaveFailed += OnSaveFailed;
    }

    /// <summary>The UI controller answers signals from now on.</summary>
    public void Initialize()
    {
        _canShow = true;
        TellIfDue();
    }

    public void Dispose() => Preferences.SaveFailed -= OnSaveFailed;

    private void OnSaveFailed(Exception error)
    {
        if (_isTold || _untold != null)
            return;

        // The system's words name the file they failed on, which only repeats the folder, at length.
        var reason = QuotedPath().Replace(error.Message, "").TrimEnd('.');
        _untold = $"Progress can't be saved in {Application.DataFolder}\n\n{reason}.";
        TellIfDue();
    }

    private void TellIfDue()
    {
        if (!_canShow || _untold == null)
            return;

        _isTold = true;
        _signalBus.Fire(new UIOpenWindowSignal
        {
            WindowType = UIWindowType.MessageWindow,
            Data = new MessageWindowData { Message = _untold },
        });
        _untold = null;
    }

    [GeneratedRegex(" ?:? '.*'")]
    private static partial Regex QuotedPath();
}
