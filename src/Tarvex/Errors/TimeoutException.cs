/*
 * Derives from TxRuntimeException, so a catch of System.TimeoutException does not see it.
 */
namespace Tarvex;

public sealed class TimeoutException() : TxRuntimeException("Execution has timed out");
