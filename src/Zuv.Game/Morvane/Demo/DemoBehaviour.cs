/// <summary>The least that a component with a script of its own needs.</summary>
public class DemoBehaviour : MorvaneBehaviour
{
    private const string Source = """
        class DemoScript : DemoBehaviour
        {
            void Update()
            {
                target.Translate(new Vector3(0f, 0f, 1f));
            }
        }
        """;

    public Node? target;

    public void OnClickButton()
    {
    }

    protected override void OnCreate() => Bind(Source);
}
