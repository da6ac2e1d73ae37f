namespace Core.UIController.Abstraction;

/// <summary>The logic of a screen. It reaches the rest of the game through services and signals only.</summary>
public interface IPresenter
{
    void SetViewModel(IViewModel viewModel);
}
