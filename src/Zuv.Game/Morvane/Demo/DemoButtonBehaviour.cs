/// <summary>Lets a script's <c>OnClick</c> answer a button.</summary>
public class DemoButtonBehaviour : MorvaneBehaviour
{
    public void OnClickButton() => (instance ?? throw new InvalidOperationException($"{this} has no script.")).Invoke("OnClick");
}
