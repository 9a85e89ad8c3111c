namespace FerroWind.Engine;

/// <param name="Direction">Of length 1 in the world; a collider also sees it scaled into its own space.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distance at which the ray enters a box: 0 from inside it, none if it misses.</summary>
    internal float? Enters(Bounds box)
    {
        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 near = Vector3.MinNumber(toMin, toMax), far = Vector3.MaxNumber(toMin, toMax);
        float enter = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}
