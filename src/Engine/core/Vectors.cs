namespace FerroWind.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The same direction with length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>A step of at most <paramref name="distance"/> that never overshoots.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) <= distance ? to : from + (to - from).Unit() * distance;

    /// <summary>The point at an angle in degrees, anticlockwise from the x axis.</summary>
    public static Vector2 OnCircle(float degrees, float radius = 1)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }
}
