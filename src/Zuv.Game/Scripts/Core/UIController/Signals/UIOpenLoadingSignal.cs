/*
 * Asks for a new loading overlay, which replaces the one that is up, if any.
 */
namespace Core.UIController.Signals;

public sealed record UIOpenLoadingSignal;
