/*
 * Makes a panel visible by switching its node on; listening, presenting and closing come from the
 * base screen.
 */
namespace Core.UIController;

public abstract class AbstractBasePanel : AbstractBaseScreen, IPanel
{
    public virtual void Show() => Node.Active = true;
}
