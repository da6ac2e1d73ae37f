/// <summary>What scripts need and the dialect has no operator for.</summary>
public class CModAPI
{
    /// <summary>Never fails: a division by zero leaves all of <paramref name="first"/> over.</summary>
    public static int Remainder(int first, int second) => second switch
    {
        0 => first,
        -1 => 0, // The one quotient that can overflow.
        _ => first % second,
    };

    public static float Remainder(float first, float second) => first % second;

    /// <param name="randomAlpha">Makes no difference: the colour is always opaque.</param>
    public static Color RandomColor(bool randomAlpha) =>
        Color.FromHsv(Application.Random.NextSingle(), Application.Random.NextSingle(), Application.Random.NextSingle());
}
