/*
 * Has no members, so any two instances compare equal.
 */
namespace ZuvEngine.Signal;

public sealed record ZuvSongResumeSignal;
