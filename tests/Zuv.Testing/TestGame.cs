using Zuv.Game;
using Zuv.Game.Platform;

namespace Zuv.Testing;

/// <summary>The whole game as the program starts it, on the test engine. No frame has run yet.</summary>
public sealed partial class TestGame : TestEngine
{
    public TestGame(TestSetup? setup = null, LaunchOptions? options = null)
        : base(setup) => ZuvGame.Start(options ?? Options);

    /// <summary>The time server is a closed port on this machine.</summary>
    public static LaunchOptions Options { get; } = new(new Settings("127.0.0.1:9", "file:///privacy.html", "test-reward-ad"));
}
