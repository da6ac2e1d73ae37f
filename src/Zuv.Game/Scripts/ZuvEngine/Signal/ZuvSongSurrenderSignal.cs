/*
 * Holds no state; receiving this type is all the information.
 */
namespace ZuvEngine.Signal;

public sealed record ZuvSongSurrenderSignal;
