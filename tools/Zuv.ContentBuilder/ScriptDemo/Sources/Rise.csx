using Zuv.Engine;

// Carries an arrow up its lane, again and again. A click sends it back to the bottom.
class Rise : MorvaneFileBehaviour
{
    public float speed = 4f;
    public float reach = 6f;

    void Update()
    {
        this.Node.Translate(Vector3.UnitY * (speed * Time.Delta));
        if (this.Node.Position.Y > reach)
            this.Node.Translate(Vector3.UnitY * (-2f * reach));
    }

    void OnMouseDown()
    {
        this.Node.Position = new Vector3(this.Node.Position.X, -reach, 0f);
    }
}
