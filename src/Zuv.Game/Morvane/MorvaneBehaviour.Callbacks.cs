using Tarvex;

// A script must not inherit any of these: it would be taken for the script's own method of that name, and call itself.
public partial class MorvaneBehaviour : IColliderListener
{
    [HiddenFromScripts]
    protected override void Update() => Forward(flags.hasUpdate, "Update");

    [HiddenFromScripts]
    protected override void LateUpdate() => Forward(flags.hasLateUpdate, "LateUpdate");

    [HiddenFromScripts]
    protected override void OnEnable() => Forward(flags.hasOnEnable, "OnEnable");

    [HiddenFromScripts]
    protected override void OnDisable() => Forward(flags.hasOnDisable, "OnDisable");

    [HiddenFromScripts]
    protected override void OnDestroy() => Forward(flags.hasOnDestroy, "OnDestroy");

    void IColliderListener.OnMouseDown() => Forward(flags.hasOnMouseDown, "OnMouseDown");

    void IColliderListener.OnMouseUp() => Forward(flags.hasOnMouseUp, "OnMouseUp");

    void IColliderListener.OnTriggerEnter(Collider other) => Forward(flags.hasOnTriggerEnter, "OnTriggerEnter", other);

    void IColliderListener.OnTriggerExit(Collider other) => Forward(flags.hasOnTriggerExit, "OnTriggerExit", other);

    void IColliderListener.OnCollisionEnter(Collision collision) =>
        Forward(flags.hasOnCollisionEnter, "OnCollisionEnter", collision);

    void IColliderListener.OnCollisionExit(Collision collision) =>
        Forward(flags.hasOnCollisionExit, "OnCollisionExit", collision);

    private void Forward(bool isDeclared, string method, params object[] arguments)
    {
        if (isDeclared)
            instance?.Invoke(method, arguments);
    }
}
