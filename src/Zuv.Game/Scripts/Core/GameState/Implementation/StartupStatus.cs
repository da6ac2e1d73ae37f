namespace Core.GameState.Implementation;

/// <summary>How the preloader's work on the services has gone. The startup panel waits for it to be ready or to fail.</summary>
public sealed class StartupStatus
{
    public bool IsReady { get; private set; }

    public bool HasFailed { get; private set; }

    /// <summary>The path of the resource that is missing or malformed; null if nothing failed, or something else did.</summary>
    public string? FailedResource { get; private set; }

    internal void Succeed() => IsReady = true;

    internal void Fail(string? resource) => (HasFailed, FailedResource) = (true, resource);
}
