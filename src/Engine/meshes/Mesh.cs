namespace FerroWind.Engine;

/// <summary>One flat face. Its corners run clockwise as seen from outside.</summary>
/// <param name="Dyed">The face also takes its material's <see cref="Material.MainColor"/>.</param>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Color, bool Dyed = false)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Unit();
}

/// <summary>Coloured, flat-shaded triangles. A mesh never changes, so objects and runs can share it.</summary>
public sealed class Mesh
{
    readonly Triangle[] triangles;

    public Mesh(IEnumerable<Triangle> faces)
    {
        triangles = [.. faces];
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var face in triangles)
        {
            min = Vector3.Min(min, Vector3.Min(face.A, Vector3.Min(face.B, face.C)));
            max = Vector3.Max(max, Vector3.Max(face.A, Vector3.Max(face.B, face.C)));
        }
        Bounds = triangles.Length == 0 ? default : new Bounds(min, max);
    }

    public ReadOnlySpan<Triangle> Triangles => triangles;
    public Bounds Bounds { get; }
}
