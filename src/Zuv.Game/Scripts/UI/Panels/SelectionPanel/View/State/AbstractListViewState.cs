using UI.Panels.SelectionPanel.Abstraction;
using UI.Panels.SelectionPanel.Config;
using UI.Panels.SelectionPanel.View.Model;

namespace UI.Panels.SelectionPanel.View.State;

/// <summary>One of the panel's two lists, which fades in over the other.</summary>
public abstract class AbstractListViewState(SelectionPanelConfig config) : ISelectionPanelViewState
{
    private CanvasGroup? _holder;
    private Tween? _fade;

    public void Enter(SelectionPanelViewModel viewModel)
    {
        _holder = HolderIn(viewModel);
        _holder.Node.Active = true;
        _holder.Node.BringToFront();
        Fade(_holder, isEntering: true);
    }

    public void Exit()
    {
        if (_holder is { } holder)
            Fade(holder, isEntering: false).OnComplete(() => holder.Node.Active = false);
    }

    protected abstract CanvasGroup HolderIn(SelectionPanelViewModel viewModel);

    // A fade-out that was left to run would switch off a list that has come back meanwhile.
    private Tween Fade(CanvasGroup holder, bool isEntering)
    {
        _fade?.Cancel();
        holder.BlocksPointer = isEntering;
        return _fade = holder.FadeTo(isEntering ? 1 : 0, config.FADE_DURATION);
    }
}
