/*
 * Renders the content steps named on the command line, or all of them when none is named, into the
 * content folder. A wrong working directory or an unknown name ends the run with code 2 before
 * anything is rendered.
 */
using Zuv.ContentBuilder;
using Zuv.ContentBuilder.Characters;
using Zuv.ContentBuilder.Interface;
using Zuv.ContentBuilder.Music;
using Zuv.ContentBuilder.ScriptDemo;
using Zuv.ContentBuilder.Stages;

IContentStep[] steps =
[
    new CharacterStep(),
    new InterfaceStep(),
    new StagesStep(),
    new CatalogueStep(),
    new ChartStep(),
    new SongStep(),
    new SoundStep(),
    new ScriptDemoStep(),
];

var content = new DirectoryInfo("content");
if (!File.Exists("Zuv.slnx") || args.Except(steps.Select(step => step.Name)).Any())
{
    Console.Error.WriteLine(
        $"Run from the repository's root, naming any of: {string.Join(", ", steps.Select(step => step.Name))}.");
    return 2;
}

// The array sets the order, not the arguments, and a name given twice still runs once.
foreach (var step in steps.Where(step => args.Length == 0 || args.Contains(step.Name)))
{
    Console.WriteLine($"Rendering {step.Name}");
    step.Render(content);
}

return 0;
