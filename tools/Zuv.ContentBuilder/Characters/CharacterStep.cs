using Zuv.ContentBuilder.Characters.Cast;
using Zuv.ContentBuilder.Characters.Rig;
using Zuv.ContentBuilder.Characters.Wardrobe;

namespace Zuv.ContentBuilder.Characters;

internal sealed class CharacterStep : IContentStep
{
    // The members of a troupe share one frame size, so that a menu shows them all at one scale.
    private static readonly Character[][] Troupes =
    [
        [.. Outfits.All.Select((outfit, index) => new Tessan(index + 1, outfit))],
        [new Vorna()],
        [new Olvar()],
        [new Rivo()],
        [new Orvik()],
        [new Suvet()],
        [new Gumo()],
    ];

    public string Name => "characters";

    public void Render(DirectoryInfo content)
    {
        var sheets = Troupes.AsParallel().SelectMany(troupe =>
        {
            var frame = Easel.FrameAround(troupe);
            return troupe.Select(character => new CharacterSheet(character, frame));
        });
        Parallel.ForEach(sheets.ToList(), sheet => sheet.Save(content));
    }
}
