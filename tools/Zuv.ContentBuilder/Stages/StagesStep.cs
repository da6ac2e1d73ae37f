/*
 * Runs each stage's build method on a set of its own and saves the result into the content folder,
 * in the order of the table.
 */
using Zuv.ContentBuilder.Stages.Kit;

namespace Zuv.ContentBuilder.Stages;

/// <summary>Renders each stage, and the menus' backdrop, as an atlas and a template.</summary>
internal sealed class StagesStep : IContentStep
{
    private static readonly (string Template, Action<StageSet> Build)[] Sets =
    [
        ("Prefabs/Stage/Classic", Classic.Build),
        ("Prefabs/Stage/Rooftops", Rooftops.Build),
        ("Prefabs/Stage/Bandstand", Bandstand.Build),
        ("Prefabs/Stage/Aquarium", Aquarium.Build),
        ("Prefabs/Stage/Underpass", Underpass.Build),
        ("Prefabs/MenuBackdrop", MenuBackdrop.Build),
    ];

    public string Name => "stages";

    public void Render(DirectoryInfo content)
    {
        foreach (var (template, build) in Sets)
        {
            // A new set for each template keeps planes and pictures of one stage out of the next,
            // and Save must wait until build has filled it.
            var set = new StageSet(template);
            build(set);
            set.Save(content);
        }
    }
}
