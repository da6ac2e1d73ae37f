/*
 * Carries no data: the type alone is the message.
 */
namespace ZuvEngine.Signal;

public sealed record ZuvSongPauseSignal;
