/*
 * An empty record, told from the other signals by type.
 */
namespace ZuvEngine.Signal;

public sealed record ZuvSongRestartSignal;
