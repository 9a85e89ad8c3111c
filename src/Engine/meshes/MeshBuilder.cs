namespace FerroWind.Engine;

/// <summary>
/// Puts a low-poly model together from solids. <c>At</c> places the solids that follow:
/// <c>new MeshBuilder().Cylinder(0.2f, 2, bark).At(0, 2, 0).Sphere(1, leaves).Build()</c>.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Triangle> triangles = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    bool mirrored, dyed;

    public Mesh Build() => new(triangles);

    public MeshBuilder At(float x, float y, float z, Vector3 euler = default, Vector3? scale = null) =>
        At(new Vector3(x, y, z), euler, scale);

    public MeshBuilder At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
        * Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(Matrix4x4 transform)
    {
        placement = transform;
        mirrored = transform.GetDeterminant() < 0;
        return this;
    }

    /// <summary>Whether the solids that follow take their material's main colour.</summary>
    public MeshBuilder Dyed(bool on = true)
    {
        dyed = on;
        return this;
    }

    /// <summary>Corners run clockwise as seen from outside.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Place(new Triangle(a, b, c, color));

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    public MeshBuilder Add(Mesh mesh)
    {
        foreach (var face in mesh.Triangles)
            Place(face);
        return this;
    }

    /// <summary>A box around the origin.</summary>
    public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        float x = width / 2, y = height / 2;
        return Extrude([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], depth, color, bevel);
    }

    /// <summary>A cylinder standing on the origin.</summary>
    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = 10) =>
        Lathe([new(0, 0), new(radius, 0), new(radius, height), new(0, height)], color, sides);

    /// <summary>A cone standing on the origin.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, int sides = 8) =>
        Lathe([new(0, 0), new(radius, 0), new(0, height)], color, sides);

    /// <summary>A ball around the origin.</summary>
    public MeshBuilder Sphere(float radius, Color color, int sides = 10, int bands = 6) =>
        Lathe([.. Enumerable.Range(0, bands + 1).Select(i => Vectors.OnCircle(180f * i / bands - 90, radius))], color, sides);

    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, Color color, int sides = 10) =>
        Lathe(profile, (_, _) => color, sides);

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, around the y axis.</summary>
    /// <param name="paint">The colour of a face, by its band of the profile and its side.</param>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, Func<int, int, Color> paint, int sides = 10)
    {
        Vector3 Point(int ring, int side)
        {
            Vector2 around = Vectors.OnCircle(360f * (side % sides) / sides, profile[ring].X < 1e-6f ? 0 : profile[ring].X);
            return new Vector3(around.X, profile[ring].Y, around.Y);
        }

        for (int band = 0; band < profile.Count - 1; band++)
            for (int side = 0; side < sides; side++)
                Quad(Point(band, side), Point(band + 1, side), Point(band + 1, side + 1), Point(band, side + 1),
                    paint(band, side));
        return this;
    }

    /// <summary>A one-sided outline in the x-y plane that faces -z, for markings.</summary>
    public MeshBuilder Flat(IReadOnlyList<Vector2> outline, Color color)
    {
        var points = Polygons.Anticlockwise(outline);
        foreach (var (a, b, c) in Polygons.Triangulate(points))
            Triangle(new(points[a], 0), new(points[c], 0), new(points[b], 0), color);
        return this;
    }

    /// <summary>An outline in the x-y plane, given thickness along z to both sides.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, Color color, float bevel = 0)
    {
        var rim = Polygons.Anticlockwise(outline);
        var cap = bevel > 0 ? Polygons.Inset(rim, bevel) : rim;
        float z = depth / 2;
        foreach (var (a, b, c) in Polygons.Triangulate(cap))
        {
            Triangle(new(cap[a], -z), new(cap[c], -z), new(cap[b], -z), color);
            Triangle(new(cap[a], z), new(cap[b], z), new(cap[c], z), color);
        }
        Wall(cap, -z, rim, bevel - z, color);
        Wall(rim, bevel - z, rim, z - bevel, color);
        Wall(rim, z - bevel, cap, z, color);
        return this;
    }

    void Wall(List<Vector2> near, float nearZ, List<Vector2> far, float farZ, Color color)
    {
        for (int i = 0; i < near.Count; i++)
        {
            int next = (i + 1) % near.Count;
            Quad(new(near[i], nearZ), new(near[next], nearZ), new(far[next], farZ), new(far[i], farZ), color);
        }
    }

    MeshBuilder Place(Triangle face)
    {
        Vector3 a = Vector3.Transform(face.A, placement), b = Vector3.Transform(face.B, placement);
        Vector3 c = Vector3.Transform(face.C, placement);
        if (a != b && b != c && c != a)
            triangles.Add(new Triangle(a, mirrored ? c : b, mirrored ? b : c, face.Color, face.Dyed || dyed));
        return this;
    }
}
