using System.Collections.Concurrent;

namespace FerroWind.Content;

/// <summary>A gun's drawing made solid: barrel along +z, y up, origin at the centre of its bounds.</summary>
public sealed record GunModel(Mesh Mesh, Vector3 Muzzle, Vector3 Grip)
{
    /// <summary>The length of one unit of a drawing.</summary>
    const float Scale = 0.0025f;

    /// <summary>The gap, in drawing units, that keeps faces lying on one another from flickering.</summary>
    const float Lift = 0.06f;

    const int RoundSides = 8;

    static readonly ConcurrentDictionary<string, Lazy<GunModel>> built = [];

    /// <param name="level">From 1.</param>
    public static GunModel Of(int level) => Named(Invariant($"gun_{level}"));

    /// <param name="index">From 0.</param>
    public static GunModel Super(int index) => Named(Invariant($"super_{index + 1}"));

    static GunModel Named(string name) =>
        built.GetOrAdd($"guns/drawings/{name}.svg", path => new Lazy<GunModel>(() => Build(new GunDrawing(path)))).Value;

    static GunModel Build(GunDrawing drawing)
    {
        var builder = new MeshBuilder();
        foreach (var (order, part) in drawing.Parts.Index())
        {
            // Of two parts equally thick, the one drawn later shows, as in the picture.
            float depth = part.Depth + order * Lift;
            if (part.Turned)
                AddTurned(builder, part, depth);
            else
                AddExtruded(builder, part, depth);
        }
        if (drawing.Bore > 0)
            builder.At(drawing.Muzzle.X + Lift, drawing.Muzzle.Y, 0, new Vector3(0, -90, 0))
                .Flat(Polygons.Regular(RoundSides, drawing.Bore, 180f / RoundSides), GunDrawing.Ink);

        var sideOn = builder.Build();
        var toModel = Matrix4x4.CreateTranslation(-sideOn.Bounds.Centre)
            * Matrix4x4.CreateRotationY(-MathF.PI / 2)
            * Matrix4x4.CreateScale(Scale);
        return new GunModel(
            new MeshBuilder().At(toModel).Add(sideOn).Build(),
            Vector3.Transform(new Vector3(drawing.Muzzle, 0), toModel),
            Vector3.Transform(new Vector3(drawing.Grip, 0), toModel));
    }

    static void AddExtruded(MeshBuilder builder, GunPart part, float depth)
    {
        builder.At(Vector3.Zero).Extrude(part.Outline, depth, part.Color, part.Bevel);
        foreach (var (layer, (outline, color)) in part.Decals.Index())
        {
            float z = depth / 2 + (layer + 1) * Lift;
            builder.At(0, 0, -z).Flat(outline, color);
            builder.At(0, 0, z, scale: new Vector3(1, 1, -1)).Flat(outline, color);
        }
    }

    static void AddTurned(MeshBuilder builder, GunPart part, float depth)
    {
        var (min, max) = Outlines.Extent(part.Outline);
        float axis = (min.Y + max.Y) / 2, halfSide = MathF.PI / RoundSides;
        // Flats, not corners, face up and sideways; the corners reach further out so that the flats meet the outline.
        var profile = part.Outline
            .Where(point => point.Y > axis + Lift)
            .OrderBy(point => point.X)
            .Select(point => new Vector2((point.Y - axis) / MathF.Cos(halfSide), point.X));
        builder.At(Matrix4x4.CreateRotationY(halfSide)
                * Matrix4x4.CreateRotationZ(-MathF.PI / 2)
                * Matrix4x4.CreateScale(1, 1, depth / (max.Y - min.Y))
                * Matrix4x4.CreateTranslation(0, axis, 0))
            .Lathe([new(0, min.X), .. profile, new(0, max.X)], part.Color, RoundSides);
    }
}
