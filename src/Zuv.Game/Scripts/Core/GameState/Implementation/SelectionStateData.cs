/*
 * Lets whoever enters the selection state leave out the loading panel.
 */
using Core.GameState.Abstraction;

namespace Core.GameState.Implementation;

public sealed class SelectionStateData : IGameStateData
{
    public bool NeedsLoadingPanel = true;
}
