namespace Zuv.Engine;

public static class MathExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Undoes a transform. One that is squashed flat gives NaN, which lies in no rectangle.</summary>
    public static Vector2 Untransform(this Vector2 point, in Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }
}
