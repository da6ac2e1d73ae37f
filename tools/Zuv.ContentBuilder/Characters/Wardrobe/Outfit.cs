using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;

namespace Zuv.ContentBuilder.Characters.Wardrobe;

/// <summary>One of Tessan's skins. Body layers have their origin at the hip, head layers at the neck.</summary>
internal sealed record Outfit(string Name)
{
    /// <summary>The torso's colour; bare when there is none.</summary>
    public SKColor? Top { get; init; }

    public Tube? Sleeves { get; init; }

    public required Tube Legs { get; init; }

    /// <summary>With its origin at the ankle.</summary>
    public Layer? Shoe { get; init; }

    /// <summary>Behind the whole body.</summary>
    public Layer? Back { get; init; }

    /// <summary>Clipped to the torso.</summary>
    public Layer? Chest { get; init; }

    /// <summary>Over the torso and under the near arm.</summary>
    public Layer? Over { get; init; }

    /// <summary>Over the near arm and under the chin.</summary>
    public Layer? Collar { get; init; }

    /// <summary>In place of the crest.</summary>
    public Layer? BehindHead { get; init; }

    /// <summary>With its origin on the crown.</summary>
    public Layer? Hat { get; init; }

    /// <summary>Over the eyes.</summary>
    public Layer? Face { get; init; }

    /// <summary>What Tessan sings into, upright in the fist.</summary>
    public Layer Prop { get; init; } = (brush, _) => brush.Microphone(Features.Steel);
}
