using Zuv.Engine;

// Throws sparks as an arrow arrives, and glows until it has passed.
class Receptor : MorvaneFileBehaviour
{
    public Node glow;

    void OnTriggerEnter(Collider arrow)
    {
        glow.Active = true;
        this.Node.Get<ParticleBurst>().Play();
    }

    void OnTriggerExit(Collider arrow)
    {
        glow.Active = false;
    }
}
