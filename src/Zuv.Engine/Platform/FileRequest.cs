namespace Zuv.Engine;

/// <param name="Extension">With its dot. Only such files are offered.</param>
public sealed record FileRequest(string Title, string ButtonText, string StartFolder, string FilterName, string Extension);

/// <param name="Path">Null if nothing was picked.</param>
/// <param name="WasShown">False on a machine that has no dialog to show.</param>
public sealed record FileAnswer(string? Path, bool WasShown = true);
