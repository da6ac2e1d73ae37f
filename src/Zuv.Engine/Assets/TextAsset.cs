/*
 * Wraps decoded text, so that a library can share it.
 */
namespace Zuv.Engine;

public sealed class TextAsset(string text) : EngineObject
{
    public string Text => text;
}
