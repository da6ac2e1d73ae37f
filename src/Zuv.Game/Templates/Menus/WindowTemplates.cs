/*
 * Builds the pause, survive, options, message and reward windows. Each method makes a root with
 * its installer, gets a body from MenuKit's Window or Sheet, fills it, and passes the controls to
 * a view model for the window's view. Positions are measured from the body's middle or edges, so a
 * change to a body's size means checking the rows inside it. OkButton is shared by the message and
 * the reward.
 */
using UI.Elements.Motion;
using UI.Windows.MessageWindow.Installer;
using UI.Windows.MessageWindow.View;
using UI.Windows.MessageWindow.View.Model;
using UI.Windows.OptionsWindow.Installer;
using UI.Windows.OptionsWindow.View;
using UI.Windows.OptionsWindow.View.Model;
using UI.Windows.PauseWindow.Installer;
using UI.Windows.PauseWindow.View;
using UI.Windows.PauseWindow.View.Model;
using UI.Windows.RewardWindow.Installer;
using UI.Windows.RewardWindow.View;
using UI.Windows.RewardWindow.View.Model;
using UI.Windows.SurviveWindow.Installer;
using UI.Windows.SurviveWindow.View;
using UI.Windows.SurviveWindow.View.Model;

namespace Zuv.Game.Templates;

/// <summary>The small windows.</summary>
internal static class WindowTemplates
{
    public static Node Pause()
    {
        var root = new RectNode("PauseWindow") { Installer = new PauseWindowInternalInstaller() };
        var body = root.Window("Paused", 460, 400);
        // The arguments both create the buttons and hand them over, in the order written. The
        // buttons are 18 apart: Continue ends at 40 above the middle and Options begins at 22.
        return root.With(new PauseWindowView(new PauseWindowViewModel(
            ContinueButton: body.Button("Continue", Place.Centered(0, 84, 340, 88), Theme.Go, "icon_play", 34),
            OptionsButton: body.Button("Options", Place.Centered(0, -16, 340, 76), icon: "icon_options"),
            ExitButton: body.Button("Exit", Place.Centered(0, -110, 340, 76), Theme.Danger, "icon_exit"))));
    }

    public static Node Survive()
    {
        var root = new RectNode("SurviveWindow") { Installer = new SurviveWindowInternalInstaller() };
        var body = root.Window("Keep going?", 540, 520);
        body.Halo(Place.Centered(0, 116, 300, 300), Theme.Danger.WithAlpha(0.6f));
        // Only the heart bobs. The halo shares its centre but is a separate node, so the light
        // behind it stays in place.
        body.Picture("heart", Place.Centered(0, 116, 150, 150)).Node.Attach(new Bob(reach: 5, period: 1.4f));
        body.Text("Watch an ad to get back into the song.", Place.Across(0.5f, -4, 40, margin: 30));
        return root.With(new SurviveWindowView(new SurviveWindowViewModel(
            ExtraLifeButton: body.Button("Extra life", Place.Centered(0, -86, 360, 88), Theme.Ad, "icon_ad", 34),
            SurrenderButton: body.Button("Surrender", Place.Centered(0, -182, 360, 68), size: 28))));
    }

    public static Node Options()
    {
        var root = new RectNode("OptionsWindow") { Installer = new OptionsWindowInternalInstaller() };
        // VolumeRow counts on this width of 680: the name ends at 236 and the slider begins at
        // 254. A window more than 18 narrower would make them overlap.
        var body = root.Window("Options", 680, 490);
        // The rows are 82 apart, which leaves 22 between sliders 60 high. The version label starts
        // empty and is passed on for its text.
        return root.With(new OptionsWindowView(new OptionsWindowViewModel(
            MusicVolumeSlider: body.VolumeRow("Music", "icon_music", 140, Theme.Gold),
            SoundVolumeSlider: body.VolumeRow("Sound", "icon_sound", 58, Theme.Go),
            VoiceVolumeSlider: body.VolumeRow("Voice", "icon_voice", -24, Theme.Crystal),
            PrivacyButton: body.Button("Privacy policy", Place.Centered(0, -122, 280, 64), size: 26),
            CloseButton: body.CloseButton(),
            BuildVersionLabel: body.Text("", Place.Across(0, 56, 28, margin: 30), Theme.SmallSize, Theme.Muted))));
    }

    public static Node Message()
    {
        var root = new RectNode("MessageWindow") { Installer = new MessageWindowInternalInstaller() };
        // A message has no title, so it uses the bare Sheet, and the badge takes the place of the
        // title plate.
        var body = root.Sheet(720, 350);
        body.Picture("icon_alert", Place.At(Anchor.Top, 0, -6, 84, 84));
        // Five lines, from just below the badge to just above the button.
        var message = body.Text("", Place.Fill(32, 48, 32, 116), 30);
        // Messages are shown as plain text, so characters that look like markup stay visible.
        message.HasMarkup = false;
        return root.With(new MessageWindowView(new MessageWindowViewModel(message, OkButton(body))));
    }

    public static Node Reward()
    {
        var root = new RectNode("RewardWindow") { Installer = new RewardWindowInternalInstaller() };
        var body = root.Window("Reward", 480, 480);
        body.Halo(Place.Centered(0, 70, 380, 380), Theme.Crystal.WithAlpha(0.4f));
        // The pile goes to the view model as well as the amount, so the view can reach the picture
        // itself.
        var pile = body.Picture("crystal_pile", Place.Centered(0, 80, 230, 230)).Rect;
        var amount = body.Heading("", Place.Centered(0, -72, 360, 70), 64, Theme.Crystal);
        return root.With(new RewardWindowView(new RewardWindowViewModel(amount, OkButton(body), pile)));
    }

    /// <summary>
    /// The button's centre is 74 above the body's lower edge, whatever the body's height. Moving or
    /// enlarging it also affects the bottom inset of the message's text.
    /// </summary>
    private static Button OkButton(RectNode body) =>
        body.Button("OK", Place.At(Anchor.Bottom, 0, 74, 240, 76), Theme.Go, size: 34);
}
