/*
 * Carries the host's choices into one run: the Runtime constructor reads them as it resets the
 * static services, and Application keeps the record to answer from afterwards.
 */
namespace Zuv.Engine;

public sealed record RuntimeOptions
{
    public required IPlatform Platform { get; init; }

    public required AssetLibrary Content { get; init; }

    public required string DataFolder { get; init; }

    public required string ShippedFolder { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = Random.Shared;

    public TextWriter LogOutput { get; init; } = Console.Out;
}
