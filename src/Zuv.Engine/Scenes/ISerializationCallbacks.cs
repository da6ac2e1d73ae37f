namespace Zuv.Engine;

/// <summary>An object whose stored form isn't its working form.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
