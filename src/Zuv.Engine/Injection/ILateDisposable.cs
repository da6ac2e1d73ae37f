namespace Zuv.Engine;

/// <summary>A service with something to do after all the others of its scope have been disposed.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
