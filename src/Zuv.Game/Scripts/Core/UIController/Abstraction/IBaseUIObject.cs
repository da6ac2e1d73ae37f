namespace Core.UIController.Abstraction;

public interface IBaseUIObject
{
    void Show();

    /// <summary>Ends the screen for good: a closed screen is never shown again.</summary>
    void Close();
}
