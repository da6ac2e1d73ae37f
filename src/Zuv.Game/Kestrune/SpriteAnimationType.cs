/*
 * Chooses how SpriteAnimationHelper turns passed frames into an index: of four frames, 5 gives 1
 * when Looping, 3 for PlayOnce.
 */
using System.Text.Json.Serialization;

namespace Kestrune;

[JsonConverter(typeof(JsonStringEnumConverter<SpriteAnimationType>))]
public enum SpriteAnimationType
{
    Looping,
    PlayOnce,
}
