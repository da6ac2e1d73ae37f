/*
 * Writes the catalogue as two JSON files in the Scenario folder, one for seasons with their songs
 * and one for skins. The anonymous types set the shape of the output, apart from the C# records:
 * opponent and stage, held once per season, are repeated on each song, and the difficulty is
 * written as its enum member's name.
 */
namespace Zuv.ContentBuilder.Music;

internal sealed class CatalogueStep : IContentStep
{
    public string Name => "catalogue";

    public void Render(DirectoryInfo content)
    {
        var folder = content.CreateSubdirectory("Scenario");
        Write(folder, "scenario.json", new
        {
            scenarioVersion = "1.0",
            seasons = Catalogue.Seasons.Select(season => new
            {
                id = season.Id,
                title = season.Title,
                needAds = season.NeedAds,
                songs = season.Songs.Select(song => new
                {
                    name = song.Name,
                    title = song.Title,
                    enemy = season.Opponent.Name,
                    stage = season.Stage,
                    difficulty = song.Difficulty.ToString(),
                    needAds = song.NeedAds,
                    crystalCost = song.CrystalCost,
                    crystalRewards = Array.Empty<int>(),
                }),
            }),
        });
        // Keyed by skin name, so a name listed twice in the catalogue throws an ArgumentException
        // here.
        Write(folder, "skins.json", Catalogue.Skins.ToDictionary(
            skin => skin.Name, skin => new { adsCost = skin.AdsCost, crystalCost = skin.CrystalCost }));
    }

    private static void Write(DirectoryInfo folder, string file, object value) =>
        File.WriteAllText(Path.Combine(folder.FullName, file), JsonText.Of(value));
}
