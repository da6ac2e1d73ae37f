namespace Zuv.Engine;

/// <summary>
/// The save on disk is no longer the one this run read or last wrote: another copy, or another program, wrote it since.
/// Writing over it would erase what that one saved.
/// </summary>
public sealed class SaveChangedElsewhereException()
    : Exception("Another copy or program has saved progress there since. Restart to play on with it.");
