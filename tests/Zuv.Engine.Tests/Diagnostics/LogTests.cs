/*
 * Checks that an output which throws on writing, and a listener which throws on hearing, stop
 * neither the calls to Log nor the other listeners.
 */
using System.Text;

namespace Zuv.Engine.Tests.Diagnostics;

public sealed class LogTests
{
    [Fact]
    public void A_log_whose_terminal_has_closed_loses_its_lines_but_fails_neither_the_writer_nor_the_listeners()
    {
        using var folder = new TemporaryFolder();
        var heard = new List<string>();
        using (new Runtime(new RuntimeOptions
        {
            Platform = new TestPlatform(),
            Content = new AssetLibrary(_ => null),
            DataFolder = folder["data"],
            ShippedFolder = folder["shipped"],
            LogOutput = new ClosedTerminal(),
        }))
        {
            Log.Written += entry => heard.Add(entry.Message);
            Log.Warning("The sound server doesn't answer.");
            // Joins between the two messages, so the warning meets only the closed terminal and
            // the error meets a failing listener as well.
            Log.Written += _ => throw new InvalidOperationException("A listener that fails");
            Log.Error("Could not save.");
        }

        Assert.Equal(["The sound server doesn't answer.", "Could not save."], heard);
    }

    private sealed class ClosedTerminal : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The other Write and WriteLine overloads of TextWriter end up here unless overridden, so
        /// text fails to be written whichever of them the log uses.
        /// </summary>
        public override void Write(char value) => throw new IOException("Input/output error");
    }
}
