/*
 * Exercises the controller that opens and closes panels, windows and the loading overlay, mostly
 * through signals on the bus, as the game's own code would. A panel replaces the one before it,
 * whereas windows stack and the top one takes the input. What counts is what the player can reach,
 * so the tests click through the real screens and look at what is clickable afterwards.
 * CloseAllWindows clears the stack, including windows that are merely hidden.
 */
using Core.UIController;
using Core.UIController.Signals;
using UI;
using UI.Panels.HUDPanel.Signal;
using UI.Panels.SelectionPanel.View;
using UI.Windows.RewardWindow.Model;
using static Core.UIController.UIControllerConfig;

namespace Zuv.Game.Tests.Menus;

public class UIControllerTests
{
    [Fact]
    public void A_panel_replaces_any_other_but_never_one_of_its_own_type()
    {
        using var game = TestGame.AtSelection();
        var selection = game.Find<SelectionPanelView>();
        // A request for the type that is already open is ignored: the view survives and no overlay
        // appears.
        game.Fire(new UIOpenPanelSignal { PanelType = UIPanelType.SelectionPanel });
        Assert.False(selection.IsDestroyed || game.IsLoading);

        var closings = 0;
        // Without the loading overlay the new panel is usable at once, so Retry can be checked
        // with no time passing.
        game.Fire(new UIOpenPanelSignal
        {
            PanelType = UIPanelType.LevelLostPanel,
            NeedsLoadingPanel = false,
            OnClose = () => closings++,
        });
        Assert.True(selection.IsDestroyed && game.CanClick("Retry"));

        game.Fire(new UIClosePanelSignal { PanelType = UIPanelType.LevelLostPanel });
        // The second close finds no such panel and must not call OnClose again.
        game.Fire(new UIClosePanelSignal { PanelType = UIPanelType.LevelLostPanel });
        Assert.Equal(1, closings);
    }

    [Fact]
    public void Only_the_top_window_takes_input()
    {
        using var game = TestGame.AtSelection();
        game.Click("Skins");
        game.Resolve<SignalBus>().ShowMessage("First");
        game.Run(0.3);
        // The skin window lies under the message and keeps its controls, but none of them can be
        // reached until OK is pressed.
        Assert.Equal(["OK"], game.FindAll<Control>().Where(game.CanReach).Select(control => control.Name));

        game.Click("OK");
        Assert.True(game.CanClick("Close"));
        Assert.False(game.CanClick("Harbour Swing"));
    }

    [Fact]
    public void A_window_that_is_asked_for_again_comes_to_the_front_as_it_was()
    {
        using var game = TestGame.AtSelection();
        var signals = game.Resolve<SignalBus>();
        signals.ShowMessage("First");
        signals.OpenWindow(UIWindowType.OptionsWindow);
        Assert.False(game.CanClick("OK"));

        // The message window is still open below the options, so it is raised with its old text
        // and the new text is dropped.
        signals.ShowMessage("Second");
        Assert.True(game.Shows("First") && game.CanClick("OK"));
        Assert.False(game.Shows("Second") || game.CanClick("Close"));
    }

    [Fact]
    public void A_hidden_window_keeps_the_fade_on_until_all_are_closed()
    {
        using var game = TestGame.AtSelection();
        game.Click("Options");
        // With RemoveFromPool false the window is hidden and not destroyed. It still counts as
        // open, so even restoring the HUD leaves no control in reach.
        game.Fire(new UICloseWindowSignal { WindowType = UIWindowType.OptionsWindow, RemoveFromPool = false });
        game.Fire(new HUDRestoreLastStateSignal());
        Assert.DoesNotContain(game.FindAll<Control>(), game.CanReach);

        game.Resolve<UIController>().CloseAllWindows();
        Assert.Empty(game.FindAll<IWindow>());
        Assert.True(game.CanClick("Harbour Swing") && game.CanClick("Options"));
    }

    [Fact]
    public void A_message_can_be_answered_over_the_loading_overlay()
    {
        using var game = TestGame.AtSelection();
        game.Fire(new UIOpenLoadingSignal());
        game.Resolve<SignalBus>().ShowMessage("<b>As it stands</b>");
        // The tags have to appear as typed, so a message cannot style itself by accident.
        Assert.False(game.ShownLabels.Single(label => label.Text == "<b>As it stands</b>").HasMarkup);

        game.Click("OK");
        Assert.Empty(game.FindAll<IWindow>());
        Assert.True(game.IsLoading);
    }

    [Fact]
    public void A_reward_can_be_dismissed_before_its_animation_begins()
    {
        using var game = TestGame.AtSelection();
        game.Resolve<SignalBus>().OpenWindow(UIWindowType.RewardWindow, new RewardWindowData { RewardAmount = 15 });
        Assert.True(game.Shows("15"));
        game.Click("OK");
        // A second is enough for an animation that was still scheduled to touch the closed window,
        // which would show up as an error.
        game.Run(1);
        Assert.Empty(game.TakeErrors());
        Assert.True(game.CanClick("Options"));
    }

    [Theory]
    [InlineData(960, 1.2f)]
    [InlineData(1280, 1)]
    [InlineData(1680, 1)]
    public void Every_window_fits_the_screen_and_is_larger_on_a_square_one(int width, float scale)
    {
        using var game = TestGame.AtSelection(new TestSetup { Width = width });
        foreach (var type in Enum.GetValues<UIWindowType>())
        {
            // No data is passed, so a window type that cannot open without any fails here, as does
            // a new type that does not fit.
            game.Resolve<SignalBus>().OpenWindow(type);
            game.Run(0.3);
            var frame = game.Find<AbstractBaseWindow>().Node.Children[0];
            var body = ((RectNode)frame.Children[0]).ScreenBounds;
            Assert.Equal(scale, frame.LocalScale.X);
            // A body that sticks out is cut by the intersection and then differs from itself, so
            // equality means that it lies fully on the screen.
            Assert.Equal(body, body.Intersect(new Rect(Vector2.Zero, Screen.Size)));
            // The next round looks for a single window, so this one has to go first.
            game.Resolve<UIController>().CloseAllWindows();
        }
    }
}
