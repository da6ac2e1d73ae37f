/// <summary>Which of the host's callbacks a bound script has a method for.</summary>
public readonly record struct ScriptFlags(
    bool hasOnBind,
    bool hasUpdate,
    bool hasLateUpdate,
    bool hasOnEnable,
    bool hasOnDisable,
    bool hasOnDestroy,
    bool hasOnMouseDown,
    bool hasOnMouseUp,
    bool hasOnTriggerEnter,
    bool hasOnTriggerExit,
    bool hasOnCollisionEnter,
    bool hasOnCollisionExit);
