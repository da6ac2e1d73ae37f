namespace Zuv.Sdl;

/// <summary>There is no way to show a window.</summary>
public sealed class DisplayException(string message) : Exception(message);
