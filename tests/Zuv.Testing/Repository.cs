/*
 * Finds the repository by climbing from the test binaries' folder to the nearest one holding
 * Zuv.slnx.
 */
namespace Zuv.Testing;

public static class Repository
{
    /// <summary>
    /// Has to stay above Content, whose initialiser reads it: static initialisers run in textual
    /// order.
    /// </summary>
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content { get; } = Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => throw new DirectoryNotFoundException("The tests must run from inside the repository."),
        _ when File.Exists(Path.Combine(folder.FullName, "Zuv.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
