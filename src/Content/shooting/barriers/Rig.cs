using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;

namespace FerroWind.Content;

/// <summary>
/// The parts that barriers are put together from. A barrier is modelled around the point where the line of fire crosses it, so a
/// piece stops the shot exactly while it covers x = 0, y = 0. The screen spans about 1.5 to each side.
/// </summary>
static class Rig
{
    /// <summary>Far enough before the target to clear a boss.</summary>
    public const float Depth = -1.3f;

    const float OutlineWidth = 6, Thickness = 0.16f;

    /// <summary>Faces in these two take the level's colour.</summary>
    public static readonly Color Paint = Color.Hex(0xFEFEFE), Shade = Color.Hex(0xC8C8D6);

    public static readonly float Floor = -LineOfFire.HeightAt(Depth);

    /// <summary>Something that stops a shot.</summary>
    public static SceneObject Piece(Func<MeshBuilder, MeshBuilder> model) =>
        Breakable(Tags.Barrier, model, inside: Grey.Light, new MeshCollider());

    /// <summary>Something that breaks with the pieces but stops no shot, so it must stay clear of the line of fire.</summary>
    public static SceneObject Fixture(Func<MeshBuilder, MeshBuilder> model) => Breakable(Tags.Barrier, model, inside: Grey.Light);

    public static SceneObject Diamond(float size = 0.24f) => PickUp(Tags.Diamond, Neon.Light, gem => gem
        .At(0, 0, 0, scale: new(size))
        .Lathe(Outline(0, -1, 1, 0.3f, 0.6f, 0.8f, 0, 0.8f), (band, side) =>
            band == 0 ? side % 2 == 0 ? Neon.Mid : Neon.Dark : side % 2 == 0 ? Neon.Light : Neon.Mid, sides: 8));

    /// <summary>A round for the super gun.</summary>
    public static SceneObject Charge() => PickUp(Tags.Bullet, Gold.Light, round => round.Banded(Vector3.Zero,
        Outline(0, -0.26f, 0.15f, -0.26f, 0.13f, -0.18f, 0.13f, 0.06f, 0.09f, 0.2f, 0, 0.3f), 8,
        Gold.Dark, Gold.Dark, Gold.Mid, Red.Mid, Red.Mid));

    /// <summary>A golden hoop: a shot through it counts double.</summary>
    public static SceneObject Hoop(float radius = 0.24f) => Group(
        Fixture(hoop => hoop.Ring(radius - 0.045f, radius, 0.06f, segments: 12, Gold.Mid, Gold.Light)),
        new MeshCollider { Mesh = new MeshBuilder().Disc(Vector3.Zero, radius, 0.02f, Gold.Mid).Build() }.Tagged(Tags.Double));

    public static SceneObject Group(params IEnumerable<SceneObject> parts) => new SceneObject("Group").Holding(parts);

    /// <summary>Something and its twin, built with -1 for the left one and 1 for the right.</summary>
    public static SceneObject BothSides(Func<int, SceneObject> side) => Group(side(-1), side(1));

    public static SceneObject Several(int count, Func<int, SceneObject> part) => Group(Enumerable.Range(0, count).Select(part));

    public static SceneObject Post(float x, float top, float z = 0.22f) => Fixture(post => post.Post(x, top, z));

    /// <summary>Two posts and a striped beam.</summary>
    public static SceneObject Gantry(float top, float halfWidth = 1.34f, float z = 0.22f) => Fixture(gantry => gantry
        .Pair(side => side.Post(halfWidth, top, z).Ball(new(halfWidth, top + 0.18f, z), 0.11f, Gold.Mid))
        .Stripes(new(0, top, z), new(2 * halfWidth + 0.2f, 0.2f, 0.22f), count: 9));

    /// <summary>A track across the lane.</summary>
    public static SceneObject Rails() => Fixture(track => track
        .Times(7, (it, i) => it.Block(new((i - 3) * 0.48f, Floor + 0.03f, 0), new(0.16f, 0.06f, 0.7f), Wood.Mid))
        .Times(2, (it, i) => it.Block(new(0, Floor + 0.09f, i * 0.44f - 0.22f), new(3.3f, 0.06f, 0.07f), Slate.Light)));

    /// <summary>What carries a piece along <see cref="Rails"/>, with a mast up to a height.</summary>
    public static SceneObject Trolley(float top) => Fixture(cart => cart
        .Block(new(0, Floor + 0.3f, 0), new(0.66f, 0.2f, 0.44f), Shade, bevel: 0.04f)
        .Pair(side => side.Disc(new(0.2f, Floor + 0.22f, 0), 0.12f, 0.52f, Slate.Dark, sides: 8))
        .Rod(new(0, Floor + 0.3f, 0), new(0, top, 0), 0.055f, Slate.Light));

    static SceneObject PickUp(string tag, Color inside, Func<MeshBuilder, MeshBuilder> model) =>
        Breakable(tag, model, inside, new MeshCollider(), new BreakEffect { Effect = ShotEffects.PickUp });

    static SceneObject Breakable(string tag, Func<MeshBuilder, MeshBuilder> model, Color inside, params Component[] more) =>
        new BreakableItem().Holding(Outlined(model).Tagged(tag).With(new Shatterable { Inside = inside }).With(more));

    static MeshRenderer Outlined(Func<MeshBuilder, MeshBuilder> model) => new()
    {
        Mesh = new Mesh([.. model(new MeshBuilder()).Build().Triangles.ToArray()
            .Select(face => face with { Dyed = face.Color == Paint || face.Color == Shade })]),
        Material = { OutlineWidth = OutlineWidth, CastsShadow = true },
    };

    extension(MeshBuilder model)
    {
        public MeshBuilder Post(float x, float top, float z) => model
            .Banded(new(x, Floor, z), Outline(0, 0, 0.26f, 0, 0.22f, 0.12f, 0, 0.16f), 8, Slate.Mid)
            .Block(new(x, (Floor + top) / 2, z), new(0.12f, top - Floor, 0.12f), Slate.Light, bevel: 0.02f);

        public MeshBuilder Hub(Vector3 at = default, float radius = 0.15f) => model
            .Plate(at, Polygons.Regular(8, radius, 22.5f), 0.3f, Gold.Mid, bevel: 0.02f)
            .Disc(at, radius / 2, 0.36f, Gold.Dark, sides: 6);

        /// <summary>A bar in the level's colour and white by turns.</summary>
        public MeshBuilder Stripes(Vector3 at, Vector3 size, int count) => model.Times(count, (bar, i) => bar.Block(
            at + Vector3.UnitX * size.X * ((i + 0.5f) / count - 0.5f), size with { X = size.X / count },
            i % 2 == 0 ? Paint : Color.White));

        /// <summary>A flat ring around the origin, its segments in the colours by turns.</summary>
        public MeshBuilder Ring(float inner, float outer, float depth, int segments, params Color[] colors) =>
            model.At(0, 0, 0, new(90, 0, 0)).Lathe(
                Outline(inner, -depth / 2, outer, -depth / 2, outer, depth / 2, inner, depth / 2, inner, -depth / 2),
                (_, side) => colors[side % colors.Length], segments);

        /// <summary>A slice of a disc around the origin, folded like a fan.</summary>
        public MeshBuilder Slice(float radius, float fromDegrees, float degrees)
        {
            int folds = Math.Max(1, (int)MathF.Round(degrees / 24));
            float fold = degrees / folds;
            return model.Times(folds, (fan, i) => fan.Plate(Vector3.Zero,
                Polygons.Sector(0, radius, fromDegrees + i * fold, fromDegrees + (i + 1) * fold, steps: 1),
                Thickness / 2, i % 2 == 0 ? Paint : Shade));
        }

        /// <summary>A framed board with a lozenge in its middle and a stud in each corner.</summary>
        public MeshBuilder Board(float x, float y, float width, float height) => model
            .Block(new(x, y, 0), new(width, height, Thickness), Color.White, bevel: 0.03f)
            .Block(new(x, y, 0), new(width - 0.16f, height - 0.16f, Thickness + 0.04f), Paint, bevel: 0.015f)
            .Plate(new(x, y, 0), Polygons.Regular(4, MathF.Min(width, height) * 0.34f), Thickness + 0.06f, Color.White)
            .Plate(new(x, y, 0), Polygons.Regular(4, MathF.Min(width, height) * 0.21f), Thickness + 0.08f, Shade)
            .Times(4, (board, i) => board.Disc(
                new(x + (i % 2 - 0.5f) * (width - 0.32f), y + (i / 2 - 0.5f) * (height - 0.32f), 0),
                0.035f, Thickness + 0.08f, Gold.Mid, 6));

        public MeshBuilder Crate(float size, Vector3 at = default) => model
            .Block(at, new(size, size, size * 0.6f), Color.White, bevel: 0.03f)
            .Block(at, new(size * 0.78f, size * 0.78f, size * 0.6f + 0.02f), Paint)
            .Times(2, (crate, i) => crate
                .Block(at, new(size * 1.1f, size * 0.12f, size * 0.6f + 0.05f + i * 0.01f), Color.White, roll: 45 + 90 * i));

        /// <summary>A round shield with a star.</summary>
        public MeshBuilder Shield(Vector3 at, float radius) => model
            .Plate(at, Polygons.Regular(14, radius), Thickness, Color.White, bevel: 0.03f)
            .Disc(at, radius * 0.8f, Thickness + 0.04f, Paint, sides: 14)
            .Plate(at, Polygons.Star(5, radius * 0.5f, radius * 0.22f), Thickness + 0.1f, Gold.Mid);

        public MeshBuilder Cog(float radius, int teeth, Color color, float hollow = 0) => model
            .Ring(hollow, radius * 0.86f, Thickness, 2 * teeth, color)
            .Around(teeth, tooth => tooth.Plate(Vector3.Zero,
                Outline(radius * 0.8f, -0.1f, radius, -0.05f, radius, 0.05f, radius * 0.8f, 0.1f),
                Thickness * 0.8f, Color.White));

        /// <summary>Two eyes on a surface that faces the player.</summary>
        public MeshBuilder Eyes(Vector3 at, float size) => model.Pair(side => side
            .Disc(at + new Vector3(size * 1.15f, 0, 0), size, 0.06f, Color.White, sides: 10)
            .Disc(at + new Vector3(size * 0.9f, -size * 0.1f, -0.02f), size * 0.45f, 0.06f, Ink, sides: 8));

        /// <summary>Some parts, repeated evenly around the origin.</summary>
        public MeshBuilder Around(int count, Func<MeshBuilder, MeshBuilder> spoke)
        {
            var parts = spoke(new MeshBuilder()).Build();
            return model.Times(count, (wheel, i) => wheel.Put(parts, Vector3.Zero, roll: 360f * i / count));
        }
    }
}
