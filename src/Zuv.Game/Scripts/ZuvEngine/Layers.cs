namespace ZuvEngine;

/// <summary>The layers of the gameplay scene beside the stage's default one. Each has a camera of its own.</summary>
public static class Layers
{
    public const string Notes = "Notes";
    public const string Death = "Death";
}
