namespace Zuv.Testing;

public sealed record TestSetup
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public TestContent Content { get; init; } = new();

    /// <summary>Takes the place of <see cref="Content"/>, where the cost of loading is what matters.</summary>
    public AssetLibrary? Library { get; init; }

    /// <summary>Give one to keep the player's files from one run to the next; otherwise each run has its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Give one to keep the date from one run to the next.</summary>
    public SteppedClock Clock { get; init; } = new();

    public int Seed { get; init; } = 1;
}
