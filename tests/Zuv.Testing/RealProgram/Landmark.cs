namespace Zuv.Testing;

/// <summary>A point of the screen, and the colour that it has once a certain button is drawn there.</summary>
public sealed record Landmark(Vector2 Point, Color Color)
{
    public bool Resembles(Color seen) => Vector3.Distance(new(Color.R, Color.G, Color.B), new(seen.R, seen.G, seen.B)) < 0.06f;
}
