namespace Morvane.Serialization;

/// <summary>An inspector value in its stored form. Only the field that <see cref="type"/> names means anything.</summary>
public sealed class SValue(SValueType type)
{
    public SValueType type = type;
    public float f;
    public double d;
    public int i;
    public bool b;
    public Vector2 vec2;
    public Vector3 vec3;
    public Vector4 vec4;
    public Color col;
    public Quaternion q;
    public EngineObject? engineObject;

    public SValue()
        : this(SValueType.Null)
    {
    }
}
