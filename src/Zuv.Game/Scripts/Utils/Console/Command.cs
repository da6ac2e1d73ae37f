/// <param name="words">The line split at every blank; the first is the command word as it was typed.</param>
/// <returns>The reply.</returns>
public delegate string CommandHandler(string[] words);

public sealed record Command(CommandHandler handler);
