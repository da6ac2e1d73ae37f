/*
 * Checks what happens between scenes and screens: leaving a tool, loading a scene, the covers
 * drawn meanwhile, and scrolling notes. The tests move simulated time on with Run or Step and look
 * at the state before and after a change. Boots counts the log entries for entering
 * PreloaderState, which tells whether the game was started once or again.
 */
using Core.GameState.Implementation;
using Zuv.Game.Editors;
using Zuv.Game.Templates;

namespace Zuv.Game.Tests.Editors;

public sealed class TransitionTests
{
    [Theory]
    [InlineData("character-editor")]
    [InlineData("stage-editor")]
    [InlineData("bundle-migration")]
    public void Leaving_a_tool_starts_the_game(string tool)
    {
        using var game = TestGame.InTool(tool);
        Assert.Null(game.State);
        game.Click("Back");
        game.RunUntil(() => game.State == nameof(SelectionState));

        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name == tool);
        Assert.Equal(1, Boots(game));
    }

    [Fact]
    public void A_running_game_is_not_booted_again()
    {
        using var game = TestGame.AtSelection();
        Scenes.Load("Game_Backup3").Forget();
        game.Run(1);
        Assert.Equal((1, nameof(SelectionState)), (Boots(game), game.State));
    }

    [Fact]
    public void The_loading_transition_runs_one_action_under_cover_and_outlives_its_scene_alone()
    {
        using var game = TestGame.InTool("stage-editor");
        var first = LoadingTransition.instance!;
        var seen = new List<Color>();
        // The action notes the corner's colour at the moment it runs; Theme.Night means the cover
        // is already closed. It then loads the same scene anew, after which only this first
        // transition may remain.
        first.Show(() =>
        {
            seen.Add(game.ColorAt(new Vector2(5, 5)));
            Scenes.Load("stage-editor").Forget();
        });
        // Asked for while the first is under way, so it is dropped: seen ends with a single
        // colour.
        first.Show(() => seen.Add(default));
        game.Step();
        Assert.Empty(game.Reachable("Place Image"));

        game.Run(1);
        Assert.Equal([Theme.Night], seen);
        Assert.Same(first, game.Find<LoadingTransition>());
        Assert.Same(first, LoadingTransition.instance);
        Assert.NotEqual(Theme.Night, game.ColorAt(new Vector2(5, 5)));
        Assert.Single(game.Reachable("Place Image"));
    }

    [Fact]
    public void A_screen_transition_swaps_at_its_darkest_and_blocks_the_pointer_meanwhile()
    {
        using var game = new TestEngine();
        var canvas = Scenes.Active.Add(Kit.Canvas("Canvas", 0));
        var (from, to) = (canvas.Button("From", Place.Fill()).Node, canvas.Button("To", Place.Fill()).Node);
        var fade = canvas.Add("Fade", Place.Fill(), new Image { Alpha = 0 });
        var transition = canvas.Attach(new ScreenTransition { transitionImage = fade });
        to.Active = false;
        transition.SetFromScreen(from);
        transition.SetToScreen(to);
        transition.StartTransition();

        // The swap falls between 0.44 and 0.46 seconds. The new screen is then active but stays
        // out of reach until the fade is over, by 0.91 seconds.
        game.Run(0.44);
        Assert.Equal((true, false), (from.Active, to.Active));
        game.Run(0.02);
        Assert.Equal((false, true), (from.Active, to.Active));
        Assert.Empty(game.Reachable("To"));
        game.Run(0.45);
        Assert.Single(game.Reachable("To"));
        Assert.Equal(0, transition.transitionImage.Alpha);
    }

    /// <summary>
    /// The first second passes while inactive and moves nothing. Then 0.5 seconds at speed 100 make
    /// 50 units, and up turned by 90 degrees points to negative x.
    /// </summary>
    [Fact]
    public void Notes_scroll_along_their_own_up_axis_while_active()
    {
        using var game = new TestEngine();
        var target = Scenes.Active.Add(new RectNode("Target") { Angle = 90 });
        var notes = target.Attach(new Notes { target = target, speed = 100 });
        game.Run(1);
        notes.isActive = true;
        game.Run(0.5);
        Assert.True(Vector2.Distance(new Vector2(-50, 0), target.AnchoredPosition) < 0.01f);
    }

    private static int Boots(TestGame game) => game.Logged.Count(entry => entry.Message.EndsWith("game state: PreloaderState"));
}
