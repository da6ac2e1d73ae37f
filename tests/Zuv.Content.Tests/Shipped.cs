/*
 * Finds the repository's content folder and reads its JSON into the small records declared here.
 * Static initialisers run in textual order, so Root must stay above Seasons, whose reading needs
 * the path.
 */
using System.Text.Json;

namespace Zuv.Content.Tests;

/// <summary>The files under <c>content/</c>, read without any of the game's or the builder's code.</summary>
internal static class Shipped
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static Season[] Seasons { get; } = Read<Scenario>("Scenario/scenario.json").Seasons;

    public static IEnumerable<Song> Songs => Seasons.SelectMany(season => season.Songs);

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(file)), JsonSerializerOptions.Web)!;

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds Zuv.slnx. At the top of the
    /// drive Parent is null, which ends the search with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Zuv.slnx"))
        ? Path.Combine(folder.FullName, "content")
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository."));

    private sealed record Scenario(Season[] Seasons);

    internal sealed record Season(int Id, bool NeedAds, Song[] Songs);

    internal sealed record Song(string Name, string Enemy, string Stage, string Difficulty, bool NeedAds, int CrystalCost);
}
