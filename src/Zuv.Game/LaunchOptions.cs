using Zuv.Game.Platform;

namespace Zuv.Game;

/// <param name="Scene">One of <see cref="ZuvGame.ToolScenes"/>, or null for the game.</param>
public sealed record LaunchOptions(Settings Settings, bool IsDebugMode = false, string? Scene = null);
