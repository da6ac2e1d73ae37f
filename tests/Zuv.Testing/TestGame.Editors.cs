using Zuv.Game.Editors;

namespace Zuv.Testing;

public sealed partial class TestGame
{
    /// <summary>One of the tools, with its first screen up.</summary>
    public static TestGame InTool(string scene, string? dataFolder = null)
    {
        var game = new TestGame(new TestSetup { DataFolder = dataFolder }, Options with { Scene = scene });
        game.Run(0.05);
        return game;
    }

    /// <summary>Presses and releases each key in turn.</summary>
    public void PressEach(params Key[] keys)
    {
        foreach (var key in keys)
            Tap(key);
    }

    /// <summary>Replaces the text of a field, and stays in it.</summary>
    public TextField Fill(string fieldName, string text)
    {
        var field = Reachable(fieldName).OfType<TextField>().Single();
        Click(field.Rect);
        Holding(Key.LeftControl, () => Tap(Key.A));
        Tap(Key.Backspace);
        Type(text);
        return field;
    }

    /// <summary>Replaces the text of a field, and presses Return.</summary>
    public TextField Submit(string fieldName, string text)
    {
        var field = Fill(fieldName, text);
        Tap(Key.Return);
        return field;
    }

    public void Holding(Key key, Action act)
    {
        Input.KeyDown(key);
        act();
        Input.KeyUp(key);
        Step();
    }

    public bool Says(string part) => ShownTexts.Any(text => text.Contains(part, StringComparison.Ordinal));

    /// <summary>Puts an image on the stage through the file dialog.</summary>
    /// <returns>The newest object, if there is any.</returns>
    public Node PlaceImage(string path)
    {
        Click("Place Image");
        Platform.CloseFileDialog(new FileAnswer(path));
        Run(0.05);
        return Find<SceneObjectEditor>().objects.Keys.LastOrDefault()!;
    }

    public void SaveStage(string name, string? author = null)
    {
        Click("Save...");
        if (author != null)
            Fill("Author", author);
        Submit("Stage name", name);
    }

    public void LoadStage(string name)
    {
        Click("Load...");
        Submit("Stage to load", name);
    }
}
