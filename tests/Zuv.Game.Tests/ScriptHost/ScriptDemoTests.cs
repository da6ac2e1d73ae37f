/*
 * Plays the script demo scene as a player would, to check that scripts move nodes, answer touches,
 * open a popup and load a second scene. Demo starts the game in that scene and steps it once; the
 * tests then find nodes by name, turn their positions into screen points and click or touch there.
 */
using Kestrune;

namespace Zuv.Game.Tests.ScriptHost;

public class ScriptDemoTests
{
    private static Node Named(string name) => Scenes.Nodes.First(node => node.Name == name);

    /// <summary>
    /// The offset is added in world units before projection, so it scales with the camera. A main
    /// camera must exist.
    /// </summary>
    private static Vector2 OnScreen(Node node, float up = 0) =>
        Vector2.Transform(node.Position.XY() + new Vector2(0, up), Camera.Main!.WorldToScreen);

    private static TestGame Demo()
    {
        var game = new TestGame(options: TestGame.Options with { Scene = "script-demo" });
        game.Step();
        return game;
    }

    [Fact]
    public void Scripts_move_the_arrows_light_the_receptors_and_open_the_popup()
    {
        using var game = Demo();
        var (arrow, glow) = (Named("Arrow"), Named("Glow"));
        var start = arrow.Position.Y;

        game.Run(0.2);
        // At 4.5 units a second, 0.2 s puts the arrow 0.9 above its start.
        Assert.Equal(start + 0.2 * 4.5, arrow.Position.Y, tolerance: 0.01);
        game.RunUntil(() => glow.Active, seconds: 1);
        game.Click(OnScreen(arrow));
        Assert.Equal((true, false), (arrow.Position.Y < -5, glow.Active));

        game.Click("Say hello");
        // The popup holds the frame count of two frames ago, so this number depends on how many
        // frames a click takes.
        Assert.Contains(game.ShownTexts, text => text.EndsWith($" {Time.Frame - 2} frames.", StringComparison.Ordinal));
        game.Click("Close");
        Assert.False(game.Shows("Close"));
    }

    [Fact]
    public void The_shipped_bundle_pair_opens_a_second_scene_and_there_is_a_way_back()
    {
        using var game = Demo();

        game.Click("Load a bundle");
        game.SpinUntil(() => Scenes.Active.Name == "Encore");
        Assert.Contains(game.ShownTexts, text => text.Contains("came in two bundles"));

        var singer = Named("Tessan");
        // The touch is held until Ended is sent, so the singing animation can be seen before the
        // idle one returns.
        game.Input.Touch(Touch.MouseId, OnScreen(singer, up: 1), TouchPhase.Began);
        game.Step();
        Assert.Equal("TS Sing Up", singer.FindInChildren<SpriteAnimator>()?.CurrentAnimation?.Name);
        game.Input.Touch(Touch.MouseId, default, TouchPhase.Ended);
        game.Step();
        Assert.Equal("TS Idle Loop", singer.FindInChildren<SpriteAnimator>()?.CurrentAnimation?.Name);

        game.Click("Back");
        Assert.True(game.Shows("Script Demo"));
        Assert.All(game.FindAll<MorvaneBehaviour>(), behaviour => Assert.NotNull(behaviour.boundClassName));
    }
}
