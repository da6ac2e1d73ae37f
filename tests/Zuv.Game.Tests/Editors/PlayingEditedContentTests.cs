/*
 * Takes a character and a stage through their editors and into a playing song, to show that what
 * the editors save is what the game loads. MakeCharacter and MakeStage work on the same temporary
 * folder, and each closes its editor before returning. The test then moves the results into a song
 * folder, loads them and compares both node values and drawn pixels.
 */
using ZuvEngine;

namespace Zuv.Game.Tests.Editors;

public sealed class PlayingEditedContentTests
{
    [Fact]
    public void A_character_and_a_stage_from_the_editors_appear_in_a_song()
    {
        using var data = new TemporaryFolder();
        MakeCharacter(data);
        MakeStage(data);
        Directory.CreateDirectory(data["song"]);
        // The song looks for its opponent and stage under these fixed names, so the folders are
        // renamed by the move.
        Directory.Move(data["Characters/Pip"], data["song/Opponent"]);
        Directory.Move(data["Scenes/Park"], data["song/Scene"]);

        using var game = TestGame.Playing(Chart.Tap(Lane.Left, atMs: 3000));
        // Must be set before the two loads, which read from this folder.
        game.Song.selectedSongDir = data["song"];
        game.Song.LoadOpponent();
        game.Song.LoadScene();
        game.Run(0.1);

        var opponent = game.Song.opponentAnimator;
        Assert.Equal(("Pip the Great", new Color(0, 0, 1)), (game.Song.enemy!.characterName, game.Song.enemyHealthBar.Color));
        // Two presses of Right in the editor give 0.02, and the typed scale gives 2.
        Assert.Equal((new Vector3(0.02f, 0, 0), new Vector3(2, 2, 0)), (opponent.Node.LocalPosition, opponent.Node.LocalScale));
        Assert.NotEqual(Vector2.Zero, game.Song.enemyHealthIconRect.Size);
        Assert.Equal(Color.Hex(0xFF00FF), SeenAt(opponent.Node, new Vector2(0, 1)));

        var hedge = Scenes.Nodes.Single(node => node.Name == "hedge.png");
        Assert.Equal((new Vector2(-1, 2), 40), (hedge.Position.XY(), hedge.Get<SpriteRenderer>().Order));
        Assert.Equal(30, hedge.Angle, 0.001f);
        Assert.Equal(Color.Hex(0x00FF00), SeenAt(hedge, new Vector2(0.5f)));

        // The point is in the node's own space. The node's matrix takes it to the world and the
        // camera's to the screen, so position, scale and angle all count in which pixel is read.
        Color SeenAt(Node node, Vector2 point) =>
            game.ColorAt(Vector2.Transform(point, node.WorldMatrix * game.Song.mainCamera.WorldToScreen));
    }

    private static void MakeCharacter(TemporaryFolder data)
    {
        // A single magenta frame, a colour that is easy to tell apart when the pixel is checked.
        data.Put("Characters/Pip/Idle/0.png", Png.Of(100, 150, 0xFF00FF));
        using var editor = TestGame.InTool("character-editor", data.Path);
        editor.Click("Pip");
        editor.Click("Meta");
        editor.Submit("Name", "Pip the Great");
        editor.Submit("Scale", "2");
        editor.Submit("Health colour", "0000FF");
        editor.Tap(Key.Escape);
        editor.Click("Animations");
        editor.Click("Idle");
        // Leaving with Escape saves the moved frame.
        editor.PressEach(Key.Right, Key.Right, Key.Escape);
    }

    private static void MakeStage(TemporaryFolder data)
    {
        using var editor = TestGame.InTool("stage-editor", data.Path);
        // The picture's file name becomes the node's name, by which the test finds it in the song.
        editor.PlaceImage(data.Put("hedge.png", Png.Of(100, 100, 0x00FF00)));
        editor.Click("Objects");
        editor.Run(0.6);
        editor.Click("Edit");
        editor.Click("Properties");
        editor.Step();
        foreach (var (field, text) in new[] { ("Position X", "-1"), ("Position Y", "2"), ("Rotation Z", "30"), ("Layer", "40") })
            editor.Submit(field, text);
        editor.SaveStage("Park");
    }
}
