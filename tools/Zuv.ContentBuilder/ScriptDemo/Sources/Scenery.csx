using Morvane;
using Zuv.Engine;

// Dresses the scene with two of the game's own templates, and captions it with a text from the bundle.
class Scenery : MorvaneFileBehaviour
{
    public Template stage;
    public Template caption;

    void OnBind()
    {
        stage.Instantiate(this.Node);
        var overlay = caption.Instantiate(this.Node);
        overlay.FindInChildren<Label>().Text = ModResource.Load<TextAsset>("Demo/Hint").Text;
    }
}
