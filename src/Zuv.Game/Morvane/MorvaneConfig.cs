/// <summary>The script host's data asset. It is only reported: scripts run with the interpreter's defaults.</summary>
public sealed class MorvaneConfig : EngineObject
{
    public string[] defaultNamespaces = [];
    public int timeoutMS;
}
