/*
 * Without any payload, its type says everything it can.
 */
namespace ZuvEngine.Signal;

public sealed record ZuvSongSurviveSignal;
