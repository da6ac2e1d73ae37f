namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>One node of a template, in the form that the game reads.</summary>
internal sealed record Piece(string Name)
{
    public WorldVector? Position { get; init; }

    public WorldVector? Scale { get; init; }

    public bool? Active { get; init; }

    public List<object> Components { get; init; } = [];

    public List<Piece>? Children { get; init; }
}
