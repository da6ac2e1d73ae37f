namespace Zuv.Engine;

/// <summary>A component that, while it runs, hears what happens to the <see cref="Collider"/>s on its node.</summary>
public interface IColliderListener
{
    void OnMouseDown();

    /// <summary>The press that began on the collider is over, wherever the pointer is now.</summary>
    void OnMouseUp();

    void OnTriggerEnter(Collider other);

    /// <summary>It has left the trigger, or one of the two has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other);

    void OnCollisionEnter(Collision collision);

    void OnCollisionExit(Collision collision);
}
