using Zuv.ContentBuilder.Characters.Rig;

namespace Zuv.ContentBuilder.Characters.Wardrobe;

/// <summary>A piece of costume. Layers add up with <c>+</c>, the later on top.</summary>
internal delegate void Layer(Brush brush, Pose pose);
