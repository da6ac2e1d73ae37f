using SkiaSharp;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>A drawing in the atlas, with the offset and scale that restore its drawn place and size.</summary>
internal sealed record Cutout(string Name, SKPoint Centre, SKSize Scale);
