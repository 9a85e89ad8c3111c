namespace FerroWind.Engine;

/// <summary>A shape that rays hit, always exactly where its object stands.</summary>
public abstract class Collider : Component
{
    /// <summary>Rays still hit it, but it holds nothing up.</summary>
    public bool IsTrigger;

    public abstract Bounds LocalBounds { get; }
    public Bounds WorldBounds => LocalBounds.Transformed(Object.World);

    public RayHit? Cast(Ray ray, float reach)
    {
        if (!Matrix4x4.Invert(Object.World, out var toLocal))
            return null;
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return Distance(local) is { } distance && distance <= reach ? new RayHit(this, ray.At(distance), distance) : null;
    }

    /// <summary>How far along a ray in the collider's own space the shape begins, or none.</summary>
    private protected abstract float? Distance(Ray ray);

    protected override void OnEnable() => Running<Collider>.All.Add(this);

    protected override void OnDisable() => Running<Collider>.All.Remove(this);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Centre, Size = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Centre, Size);

    private protected override float? Distance(Ray ray) => ray.Enters(LocalBounds);
}

public sealed class SphereCollider : Collider
{
    public Vector3 Centre;
    public float Radius = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Centre, new Vector3(2 * Radius));

    private protected override float? Distance(Ray ray)
    {
        float squaredPace = ray.Direction.LengthSquared();
        float closest = Vector3.Dot(Centre - ray.Origin, ray.Direction) / squaredPace;
        float depth = Radius * Radius - Vector3.DistanceSquared(ray.At(closest), Centre);
        return depth >= 0 && closest >= 0 ? MathF.Max(0, closest - MathF.Sqrt(depth / squaredPace)) : null;
    }
}

/// <summary>
/// The very triangles of a mesh, so what looks open is open. Without a mesh of its own it takes its renderer's.
/// </summary>
public sealed class MeshCollider : Collider
{
    // A ray along the seam between two triangles must not slip through.
    const float Seam = 1e-5f;

    public Mesh? Mesh;

    public override Bounds LocalBounds => Shape.Bounds;

    Mesh Shape => Mesh ?? this.Require<MeshRenderer>().Mesh;

    private protected override float? Distance(Ray ray)
    {
        if (ray.Enters(Bounds.Around(LocalBounds.Centre, LocalBounds.Size + new Vector3(1e-3f))) is null)
            return null;
        float? nearest = null;
        foreach (ref readonly var face in Shape.Triangles)
        {
            Vector3 ab = face.B - face.A, ac = face.C - face.A, offset = ray.Origin - face.A;
            Vector3 p = Vector3.Cross(ray.Direction, ac), q = Vector3.Cross(offset, ab);
            float determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-10f)
                continue;
            float u = Vector3.Dot(offset, p) / determinant, v = Vector3.Dot(ray.Direction, q) / determinant;
            float distance = Vector3.Dot(ac, q) / determinant;
            if (u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0 && !(nearest <= distance))
                nearest = distance;
        }
        return nearest;
    }
}
