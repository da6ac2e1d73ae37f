/*
 * Uses the given id as its whole message, or an empty message for null.
 */
namespace Tarvex;

public sealed class NoSuchMemberException(string? id) : TxRuntimeException(id ?? "");
