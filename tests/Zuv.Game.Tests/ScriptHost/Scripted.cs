/*
 * Gives the script tests a blank game, script sources that can speak, and a way to hear them. Say,
 * which Source puts into each script class, logs its text behind Mark, and Heard picks those
 * entries out of the game's log again.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Zuv.Game.Tests.ScriptHost;

/// <summary>Scripts that say what happens to them, and the means to hear it.</summary>
internal static class Scripted
{
    /// <summary>
    /// Tells a script's words from the game's own log entries; Source writes it and Heard strips
    /// it.
    /// </summary>
    private const string Mark = "script: ";

    /// <summary>The game, with an empty scene named "blank" open.</summary>
    public static TestGame BlankGame(TestContent? content = null)
    {
        content ??= new TestContent();
        // Adds the scene to the caller's own content, so a test can supply or remove other files
        // first.
        content.With("Scenes/blank.json", """{ "name": "Blank", "components": [{ "type": "Camera" }] }""");
        var game = new TestGame(new TestSetup { Content = content }, TestGame.Options with { Scene = "blank" });
        game.Step();
        return game;
    }

    /// <summary>A script class with these members, and with <c>Say</c>.</summary>
    public static string Source(string members, string extends = nameof(MorvaneBehaviour)) => $$"""
        using System;
        using Morvane;
        using Zuv.Engine;

        class Script : {{extends}}
        {
            void Say(string text) { Log.Info("{{Mark}}" + text); }
            {{members}}
        }
        """;

    public static string Greeter(string greeting, string extends) =>
        Source($$"""void OnBind() { Say("{{greeting}}"); }""", extends);

    /// <summary>What scripts have said since the last call.</summary>
    public static List<string> Heard(this TestGame game)
    {
        var said = game.Logged.FindAll(entry => entry.Message.StartsWith(Mark, StringComparison.Ordinal));
        // Taking the entries out makes each call return only what is new, and leaves the game's
        // other entries for a test to read.
        game.Logged.RemoveAll(said.Contains);
        return said.ConvertAll(entry => entry.Message[Mark.Length..]);
    }

    public static T Spawn<T>(T component) where T : Component => Scenes.Active.Add(new Node("Scripted").With(component)).Get<T>();

    public static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static byte[] Zip(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, since that is when its
        // directory is written. This also closes the stream, but ToArray works on a closed
        // MemoryStream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next.
                using var entry = archive.CreateEntry(path).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
