/*
 * Builds the bundle migration tool: a scene with three pages on one canvas, for confirming,
 * progress and the result. Each page starts inactive, and a BundleMigration gets the page screens
 * and the widgets it fills. Buttons and shortcuts are wired after it exists, since they call its
 * methods.
 */
using Zuv.Game.Editors;
using static Zuv.Game.Templates.FormKit;

namespace Zuv.Game.Templates;

internal static class BundleMigrationTemplate
{
    public static Node Build()
    {
        var scene = new Node("Bundle Migration");
        scene.Backdrop(brightness: 0.9f);
        var canvas = scene.Add(Kit.Canvas("Canvas", DrawOrders.Scene));
        canvas.TitleBar("Bundle Migration", out var back);

        var confirm = Page(canvas, "Convert old song bundles?", ("Enter", "Convert"), ("Esc", "Leave for the game"));
        confirm.Plain(
            "Bundles move from Songs to Bundles, their meta files are brought up to date,\n"
            + "and each chart is named after its difficulty.",
            Row(112, 56));
        var convert = confirm.Button("Convert", Place.At(Anchor.Bottom, 0, 66, 280, 68), Theme.Go, "icon_retry");

        var process = Page(canvas, "Converting...");
        var complete = Page(canvas, "Migration finished", ("Esc", "Leave for the game"));
        var leave = complete.Button("Return to Menu", Place.At(Anchor.Bottom, 0, 66, 340, 68), Theme.Go, "icon_play");

        // Page returns the inner panel, so Parent is passed as the screen: switching that hides
        // the panel and its key strip together. The lists start at 152, below the text's end at
        // 112 + 28 = 140, and stop 114 from the bottom, above the button's top at 66 + 34 = 100.
        var migration = scene.Attach(new BundleMigration
        {
            confirmScreen = confirm.Parent!,
            WaitingList = confirm.Listing("Waiting", Place.Fill(32, 152, 32, 114)),
            processScreen = process.Parent!,
            progressText = process.Text("", Place.Across(0.5f, 30, 40, 32)),
            progressImage = process.Well(Place.Across(0.5f, -30, 36, 60)).Picture("pill", Place.Fill(6), Theme.Crystal),
            completeScreen = complete.Parent!,
            Summary = complete.Plain("", Row(112, 56)),
            LeftAloneList = complete.Listing("Left Alone", Place.Fill(32, 152, 32, 114)),
        });
        // The only page switched on here; without it the tool would open with no page.
        migration.confirmScreen.Active = true;
        convert.OnClick.Add(migration.ConvertBundles);
        back.OnClick.Add(migration.ReturnToMenu);
        leave.OnClick.Add(migration.ReturnToMenu);
        // Enter hangs under the confirm page, while Escape is on the scene's root.
        confirm.Attach(new Shortcut(Key.Return, migration.ConvertBundles));
        return scene.With(new Shortcut(Key.Escape, migration.ReturnToMenu));
    }

    /// <returns>The page's panel, whose parent is the whole screen with its keys.</returns>
    private static RectNode Page(RectNode canvas, string title, params ReadOnlySpan<(string, string)> keys)
    {
        var screen = canvas.Add(new RectNode(title) { Active = false });
        screen.KeyStrip(keys);
        var panel = screen.Panel(Place.Centered(0, -16, 780, 520));
        panel.Heading(title, Row(54, 50), 38);
        return panel;
    }
}
