namespace Morvane.Serialization;

public static class SvalueExt
{
    /// <returns>Null for a value of a type that can't be stored, such as a string.</returns>
    public static SValue? ToSValue(this object? value) => value switch
    {
        null => new(SValueType.Null),
        EngineObject reference => new(SValueType.EngineObject) { engineObject = reference },
        Vector2 vector => new(SValueType.Vec2) { vec2 = vector },
        Vector3 vector => new(SValueType.Vec3) { vec3 = vector },
        Vector4 vector => new(SValueType.Vec4) { vec4 = vector },
        Color color => new(SValueType.Color) { col = color },
        Quaternion rotation => new(SValueType.Quaternion) { q = rotation },
        float number => new(SValueType.Float) { f = number },
        int number => new(SValueType.Integer) { i = number },
        bool truth => new(SValueType.Bool) { b = truth },
        double number => new(SValueType.Double) { d = number },
        _ => null,
    };

    public static object? ToObject(this SValue? value) => value?.type switch
    {
        SValueType.Float => value.f,
        SValueType.Integer => value.i,
        SValueType.Bool => value.b,
        SValueType.Double => value.d,
        SValueType.Vec2 => value.vec2,
        SValueType.Vec3 => value.vec3,
        SValueType.Vec4 => value.vec4,
        SValueType.Color => value.col,
        SValueType.Quaternion => value.q,
        SValueType.EngineObject => value.engineObject,
        _ => null,
    };
}
