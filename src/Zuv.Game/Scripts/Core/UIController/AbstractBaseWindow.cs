namespace Core.UIController;

public abstract class AbstractBaseWindow : AbstractBaseScreen, IWindow
{
    public sealed override void Close() => base.Close();

    /// <summary>A window is visible as soon as it is made, so there is nothing to do.</summary>
    public virtual void Show()
    {
    }

    public virtual void Hide() => Node.Active = false;

    public virtual void ActivateFromBottom()
    {
        Node.Active = true;
        Show();
        Node.BringToFront();
    }
}
