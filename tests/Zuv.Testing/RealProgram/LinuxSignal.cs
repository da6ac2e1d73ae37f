namespace Zuv.Testing;

/// <summary>The signals that tests send, by their numbers on Linux.</summary>
public enum LinuxSignal
{
    HangUp = 1,
    Terminate = 15,
    Continue = 18,
    Stop = 19,
}
