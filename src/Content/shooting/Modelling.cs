namespace FerroWind.Content;

/// <summary>Solids that are placed in the call that makes them, so that a model reads as a list of its parts.</summary>
static class Modelling
{
    /// <summary>An outline from its points, written x, y, x, y…</summary>
    public static Vector2[] Outline(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(xy => new Vector2(xy[0], xy[1]))];

    public static Mesh Resized(this Mesh mesh, float scale) => new MeshBuilder().Put(mesh, Vector3.Zero, scale).Build();

    extension(MeshBuilder model)
    {
        /// <summary>A box around a point, rolled anticlockwise as the player sees it.</summary>
        public MeshBuilder Block(Vector3 at, Vector3 size, Color color, float bevel = 0, float roll = 0) =>
            model.At(at, new(0, 0, roll)).Box(size.X, size.Y, size.Z, color, bevel);

        public MeshBuilder Ball(Vector3 at, float radius, Color color, int sides = 8) => model.Egg(at, new(radius), color, sides);

        /// <summary>A ball with a radius of its own along each axis.</summary>
        public MeshBuilder Egg(Vector3 at, Vector3 radii, Color color, int sides = 8) =>
            model.At(at, scale: radii).Sphere(1, color, sides, bands: sides / 2 + 1);

        /// <summary>A round bar between two points; its far end is <paramref name="taper"/> times as thick.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, float taper = 1, int sides = 6)
        {
            float length = Vector3.Distance(from, to);
            var aim = Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from) * Rotations.Euler(90, 0, 0));
            return model.At(aim * Matrix4x4.CreateTranslation(from))
                .Lathe(Outline(0, 0, radius, 0, radius * taper, length, 0, length), color, sides);
        }

        public MeshBuilder Spike(Vector3 from, Vector3 tip, float radius, Color color, int sides = 6) =>
            model.Rod(from, tip, radius, color, taper: 0, sides);

        /// <summary>Rods from each point to the next, in the colours by turns.</summary>
        public MeshBuilder Pipe(IReadOnlyList<Vector3> points, float radius, params Color[] colors)
        {
            for (int i = 0; i + 1 < points.Count; i++)
            {
                // Running a little past the bend closes the gap on its outside; unequal radii keep the overlaps from flickering.
                Vector3 overlap = (points[i + 1] - points[i]).Unit() * radius * 0.3f;
                model.Rod(points[i] - overlap, points[i + 1] + overlap, radius * (i % 2 == 0 ? 1 : 0.95f),
                    colors[i % colors.Length]);
            }
            return model;
        }

        /// <summary>A cut-out that faces the player.</summary>
        public MeshBuilder Plate(Vector3 at, Vector2[] outline, float depth, Color color, float bevel = 0, float roll = 0) =>
            model.At(at, new(0, 0, roll)).Extrude(outline, depth, color, bevel);

        public MeshBuilder Disc(Vector3 at, float radius, float depth, Color color, int sides = 12) =>
            model.Plate(at, Polygons.Regular(sides, radius), depth, color);

        /// <summary>A profile of (radius, height) points turned around the upright, its bands in the colours by turns.</summary>
        public MeshBuilder Banded(Vector3 at, Vector2[] profile, int sides, params Color[] colors) =>
            model.At(at).Lathe(profile, (band, _) => colors[band % colors.Length], sides);

        /// <summary>The same with upright stripes.</summary>
        public MeshBuilder Striped(Vector3 at, Vector2[] profile, int sides, params Color[] colors) =>
            model.At(at).Lathe(profile, (_, side) => colors[side % colors.Length], sides);

        /// <summary>A marking that lies on the ground; the outline's y runs ahead.</summary>
        public MeshBuilder Patch(Vector3 at, Vector2[] outline, Color color) => model.At(at, new(90, 0, 0)).Flat(outline, color);

        public MeshBuilder Put(Mesh part, Vector3 at, float scale = 1, float yaw = 0, float roll = 0) =>
            model.At(at, new(0, yaw, roll), new Vector3(scale)).Add(part);

        /// <summary>Adds some parts and their mirror image across x = 0.</summary>
        public MeshBuilder Pair(Func<MeshBuilder, MeshBuilder> half)
        {
            var parts = half(new MeshBuilder()).Build();
            return model.At(Vector3.Zero).Add(parts).At(Vector3.Zero, scale: new(-1, 1, 1)).Add(parts);
        }

        public MeshBuilder Times(int count, Action<MeshBuilder, int> add)
        {
            for (int i = 0; i < count; i++)
                add(model, i);
            return model;
        }
    }
}
