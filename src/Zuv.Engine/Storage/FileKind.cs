namespace Zuv.Engine;

internal enum FileKind
{
    /// <summary>Nothing, or nothing that can be looked at.</summary>
    None,

    /// <summary>A regular file.</summary>
    File,

    Link,

    Folder,

    /// <summary>A named pipe, a socket or a device.</summary>
    Other,
}
