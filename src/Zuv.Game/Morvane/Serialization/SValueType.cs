namespace Morvane.Serialization;

/// <summary>A stored scene may hold these as numbers: keep their order.</summary>
public enum SValueType
{
    Null,
    Float,
    Integer,
    Bool,
    Double,
    Vec2,
    Vec3,
    Vec4,
    Color,
    Quaternion,
    EngineObject,
}
