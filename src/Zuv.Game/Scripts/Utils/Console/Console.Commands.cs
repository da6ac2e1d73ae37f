/*
 * Fills the console's command table and holds the helpers that build its handlers. WithArgument,
 * Switch and WithNumbers wrap the checks on the typed words, and what a handler returns is the
 * reply that gets logged. The ad source and the crystal controller are injected, and are used only
 * when a command runs.
 */
using Zuv.Game.Platform;

public sealed partial class Console
{
    private IAdSource _ads = null!;

    [Inject]
    public void ConstructAds(IAdSource ads) => _ads = ads;

    /// <summary>
    /// The command itself is words[0], and anything after words[1] is ignored. Two blanks in a row
    /// make the argument an empty text.
    /// </summary>
    private static CommandHandler WithArgument(Func<string, string> reply) => words =>
        words.Length < 2 ? "not enough arguments" : reply(words[1]);

    /// <summary>
    /// Case doesn't matter, so "ON" passes true and is answered with "is on". Without a set action,
    /// the word is only checked and echoed.
    /// </summary>
    private static CommandHandler Switch(string subject, Action<bool>? set = null) => WithArgument(argument =>
    {
        var state = argument.ToLowerInvariant();
        if (state is not ("on" or "off"))
            return "syntax error. Unknown word " + argument;
        set?.Invoke(state == "on");
        return $"{subject} is {state}";
    });

    /// <summary>
    /// The command word counts too, so two numbers need three words. Parsing follows the current
    /// culture's decimal sign.
    /// </summary>
    private static CommandHandler WithNumbers(int count) => words =>
        words.Length <= count ? "Not enough arguments"
        : words.Skip(1).Take(count).All(word => float.TryParse(word, out _)) ? "Executing command"
        : "Wrong input";

    /// <summary>
    /// A rate of -1 turns vertical sync on. Any other whole number, such as 60, turns it off, and
    /// either way the number becomes the target rate.
    /// </summary>
    private static string SetFrameRate(string argument)
    {
        if (!int.TryParse(argument, out var rate))
            return "Argument error";
        (Screen.VerticalSync, Screen.TargetFrameRate) = (rate == -1, rate);
        return "Target FPS changed";
    }

    private static string ListHierarchy(string argument)
    {
        if (!int.TryParse(argument, out var depth))
            return "Incorrect parameter, it must be positive integer";

        // A depth of 1 lists only root nodes. The indent is one tab fewer than the names in the
        // chain, so a root's grandchild gets two.
        return string.Concat(
            from node in Scenes.Nodes
            where node.IsActiveInScene
            let names = NamesUpwards(node).ToList()
            where names.Count <= depth
            orderby string.Join('>', names)
            select $"{new string('\t', names.Count - 1)}{node.Name}\n");

        // Recurses to the root, putting the node's own name first. The number of names is the
        // node's depth, 1 for a root.
        static IEnumerable<string> NamesUpwards(Node? node) => node == null ? [] : NamesUpwards(node.Parent).Prepend(node.Name);
    }

    private void RegisterCommands()
    {
        RegisterCommand("winlevel", _ => "Executing WinLevel Command");
        // Submit logs the empty reply after the clearing, which leaves one bare line break in the
        // queue, and ShowOutput trims that.
        RegisterCommand("clr", _ => Do(Clear, ""));
        RegisterCommand("currentresolution", _ => Describe("Resolution", Application.Platform.DisplayResolution));
        RegisterCommand("getscreensize", _ => Describe("Size", (Screen.Width, Screen.Height)));
        RegisterCommand("setfps", WithArgument(SetFrameRate));
        RegisterCommand("hierarchy", WithArgument(ListHierarchy));
        RegisterCommand("testcharge", Switch("Testing charge"));
        RegisterCommand("addcrystal", WithArgument(AddCrystals));
        RegisterCommand("spendAllcrystals", _ => "Executing SpendAllCrystal Command");
        RegisterCommand("loselevel", _ => "Set 5s to end level.");
        RegisterCommand("setminmaxzoom", WithNumbers(2));
        RegisterCommand("setpanspeedxy", WithNumbers(2));
        RegisterCommand("setzoomspeed", WithNumbers(1));
        RegisterCommand("setdeceleration", WithNumbers(1));
        RegisterCommand("halloween", words => words.Length < 2 ? "Not enough arguments" : "Helloween" + words[1]);
        RegisterCommand("adtest", _ => Do(_ads.ShowMediationDebugger, "Showing mediation debugger"));
        RegisterCommand("inter", Switch("Interstitial"));
        RegisterCommand("auto", Switch("auto mode", isOn => Song.isAutoCheatEnabled = isOn));

        static string Describe(string what, (int Width, int Height) size) => $"{what}: W: {size.Width}; H: {size.Height}";

        static string Do(Action effect, string reply)
        {
            effect();
            return reply;
        }
    }

    private string AddCrystals(string argument)
    {
        // Text that isn't a whole number counts as 0.
        _crystalController.AddCrystals(int.TryParse(argument, out var amount) ? amount : 0);
        return "Executing AddCrystal Command";
    }
}
