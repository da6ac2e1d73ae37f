namespace Tarvex;

public sealed class RunConfig(int timeout = int.MaxValue)
{
    /// <summary>A new one on every call, so the caller may change it.</summary>
    public static RunConfig Default => new();

    public IAccessFilter accessControl { get; set; } = new DefaultAccessControl();

    /// <summary>Milliseconds from the runner's creation: it bounds the runner's whole life, not one call.</summary>
    public int timeout { get; } = timeout;
}
