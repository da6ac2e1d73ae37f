using System.CommandLine;
using System.Text.RegularExpressions;
using Zuv.Engine;
using Zuv.Game;
using Zuv.Game.Platform;
using Zuv.Sdl;

const int NoDisplay = 1, BadUsage = 2, BadInstallation = 3, DataFolderInUse = 4;

if (args is [SoundSearch.Argument])
    return SoundSearch.Run();

var home = AppContext.BaseDirectory;
var content = Path.Combine(home, "content");
var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

var size = new Option<string>("--size")
{
    Description = "The screen's size.",
    HelpName = "WxH",
    DefaultValueFactory = _ => "1280x720",
};
var debug = new Option<bool>("--debug") { Description = "Turn on the debug console." };
var scene = new Option<string>("--scene")
{
    Description = $"Open a tool in place of the game: {string.Join(", ", ZuvGame.ToolScenes)}.",
    HelpName = "NAME",
};
var data = new Option<string>("--data-dir")
{
    Description = "Where progress and the editors' files are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(appData, "Zuv"),
};
var shipped = new Option<string>("--shipped-dir")
{
    Description = "Where song bundles are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(home, "shipped"),
};

var command = new RootCommand("Zuv, a four-lane rhythm game.") { size, debug, scene, data, shipped };
command.SetAction(Play);

// Taken as they stand: a folder may be called @something, and no argument is read from a file.
var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (parsed.Errors is [var first, ..])
    return Fail(BadUsage, $"{first.Message} See --help.");

// An exception has to stay unhandled for the crash recorder to hear of it.
return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

int Play(ParseResult options)
{
    if (ParseSize(options.GetRequiredValue(size)) is not var (width, height))
        return Fail(BadUsage, "--size takes a width and a height from 200 to 8192, such as 1280x720.");
    if (options.GetValue(scene) is { } name && !ZuvGame.ToolScenes.Contains(name))
        return Fail(BadUsage, $"There is no scene '{name}'. Try {string.Join(", ", ZuvGame.ToolScenes)}.");
    if (string.IsNullOrWhiteSpace(options.GetValue(data)) || string.IsNullOrWhiteSpace(options.GetValue(shipped)))
        return Fail(BadUsage, "--data-dir and --shipped-dir each take a folder.");

    // The migration would take the built-in songs for bundles, and carry them off.
    if (Path.GetRelativePath(content, options.GetRequiredValue(shipped)) == ".")
        return Fail(BadUsage, "--shipped-dir can't be the game's own content folder.");

    try
    {
        // Disposed last: the run saves what it owes before the window lets go of the sound, which may not be let go.
        using var window = new GameWindow("Zuv", width, height);
        using var runtime = new Runtime(new RuntimeOptions
        {
            Platform = window,
            Content = new AssetLibrary(AssetLibrary.FilesIn(content)),
            DataFolder = Path.GetFullPath(options.GetRequiredValue(data)),
            ShippedFolder = Path.GetFullPath(options.GetRequiredValue(shipped)),
            Width = width,
            Height = height,
        });
        if (Resources.Load<Texture>(ZuvGame.IconPath) is { } icon)
            window.SetIcon(icon);
        ZuvGame.Start(new LaunchOptions(Settings.Load(home), options.GetValue(debug), options.GetValue(scene)));
        window.Run(runtime);
        return 0;
    }
    catch (DisplayException error)
    {
        return Fail(NoDisplay, error.Message);
    }
    catch (FileNotFoundException error)
    {
        return Fail(BadInstallation, error.Message);
    }
    catch (DataFolderInUseException error)
    {
        return CantStart($"Another copy of Zuv is using {error.Folder}.");
    }
    catch (DataFolderLockUnopenableException error)
    {
        return CantStart(
            $"{error.Refusal},",
            $"so Zuv can't tell whether another copy is using {error.Folder}.",
            "If none is, remove that file.");
    }
}

// Double-clicking the game again is the likeliest way here, and then nobody reads the output. The box keeps each line
// apart, for it is as wide as its longest.
static int CantStart(params string[] lines)
{
    var exitCode = Fail(DataFolderInUse, string.Join(' ', lines));
    ErrorBox.Show("Zuv can't start", string.Join('\n', lines));
    return exitCode;
}

static (int, int)? ParseSize(string text) =>
    Regex.Match(text, "^([0-9]{1,5})x([0-9]{1,5})$") is { Success: true, Groups: [_, var w, var h] }
    && (int.Parse(w.Value), int.Parse(h.Value)) is ( >= 200 and <= 8192, >= 200 and <= 8192) and var pixels
        ? pixels
        : null;

static int Fail(int exitCode, string message)
{
    System.Console.Error.WriteLine($"zuv: {message}");
    return exitCode;
}
