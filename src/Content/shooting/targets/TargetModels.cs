/*
 * Builds the meshes that are shot at, with their fronts towards negative z. Rings stacks one
 * RingDisc for each colour it is given and hands back an unfinished builder: Bullseye builds it as
 * it is, Duck sets a small one on its flank, and ArenaRing passes it to OnStick, as Bomb does its
 * own model. No mesh is kept here, so a call builds a new one.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;

namespace FerroWind.Content;

/// <summary>
/// What there is to shoot, each around the point that the line of fire meets. All are closed solids, so they can be cut.
/// </summary>
static class TargetModels
{
    public const float ArenaRadius = 0.62f;
    /// <summary>
    /// ArenaRing does not read this. Its board has as many rings as it passes colours to Rings, now
    /// five, so the two have to be changed together.
    /// </summary>
    public const int ArenaRings = 5;

    const int RingSides = 20;
    /// <summary>
    /// RingDisc adds twice RingStep for each ring, so a board of five is 0.14 thick at the rim and
    /// 0.236 in the middle.
    /// </summary>
    const float BoardDepth = 0.14f, RingStep = 0.012f;

    public static Mesh Bullseye() => Rings(0.52f, Red.Mid, Color.White, Red.Mid, Color.White, Red.Mid).Build();

    /// <summary>
    /// Seven points 30 degrees apart, from -90 to 90, give the half circle that makes the body. The
    /// stalk starts at 0.46, within the radius of 0.5, so that no gap shows beneath it.
    /// </summary>
    public static Mesh Melon(int sides) => new MeshBuilder()
        .Striped(Vector3.Zero, [.. Enumerable.Range(0, 7).Select(i => Vectors.OnCircle(i * 30 - 90, 0.5f))], sides,
            Color.Hex(0x72D84A), Color.Hex(0x1F8F3C))
        .Rod(new(0, 0.46f, 0), new(0.06f, 0.62f, 0), 0.04f, Wood.Dark, sides: 4)
        .Build();

    /// <summary>
    /// The face sits at z = -0.15, half of the star's depth of 0.3, so a change of depth has to
    /// move the face too.
    /// </summary>
    public static Mesh Star() => new MeshBuilder()
        .Extrude(Polygons.Star(5, 0.64f, 0.35f), 0.3f, Gold.Mid, bevel: 0.09f)
        .Pair(side => side
            .Egg(new(0.12f, 0.06f, -0.15f), new(0.04f, 0.07f, 0.02f), Ink)
            .Disc(new(0.2f, -0.06f, -0.15f), 0.045f, 0.01f, Red.Light, sides: 8))
        .Plate(new(0, -0.06f, -0.15f), Polygons.Sector(0, 0.09f, 180, 360, steps: 5), 0.02f, Red.Dark)
        .Build();

    public static Mesh Duck() => new MeshBuilder()
        .Egg(new(0, -0.12f, 0), new(0.5f, 0.36f, 0.32f), Gold.Mid, sides: 10)
        .Spike(new(0.3f, -0.08f, 0), new(0.64f, 0.22f, 0), 0.19f, Gold.Mid)
        .Ball(new(-0.24f, 0.36f, 0), 0.25f, Gold.Mid, sides: 10)
        .Egg(new(-0.52f, 0.31f, -0.03f), new(0.16f, 0.06f, 0.13f), Orange.Dark)
        .Ball(new(-0.31f, 0.42f, -0.21f), 0.045f, Ink, sides: 6)
        .Put(Rings(0.22f, Red.Mid, Color.White, Red.Mid).Build(), new(0.03f, -0.1f, -0.27f))
        .Build();

    /// <summary>
    /// The parts are laid out square in an inner builder, then turned by 28 degrees as one. The
    /// ribbons reach 0.41 from the middle against the lid's 0.4, and one is 0.01 taller than the
    /// other, so that their faces do not coincide where they cross.
    /// </summary>
    public static Mesh Present() => new MeshBuilder().At(0, 0, 0, new(0, 28, 0)).Add(new MeshBuilder()
        .Block(new(0, -0.12f, 0), new(0.7f, 0.7f, 0.7f), Blue.Mid, bevel: 0.02f)
        .Block(new(0, 0.24f, 0), new(0.8f, 0.18f, 0.8f), Blue.Light, bevel: 0.02f)
        .Block(new(0, -0.065f, 0), new(0.17f, 0.82f, 0.82f), Pink.Mid)
        .Block(new(0, -0.065f, 0), new(0.82f, 0.83f, 0.17f), Pink.Mid)
        .Ball(new(0, 0.4f, 0), 0.09f, Pink.Dark)
        .Pair(bow =>
            bow.Plate(new(0, 0.38f, 0), Outline(0, 0, 0.3f, -0.02f, 0.36f, 0.14f, 0.24f, 0.26f), 0.16f, Pink.Mid, bevel: 0.03f))
        .Build()).Build();

    /// <summary>A post from the ground up to a tray, which is left standing when the target has gone.</summary>
    public static Mesh Stand(float height) => new MeshBuilder()
        .Banded(Vector3.Zero, Outline(0, 0, 0.34f, 0, 0.3f, 0.1f, 0, 0.14f), 8, Slate.Mid)
        .Rod(Vector3.Zero, new(0, height, 0), 0.06f, Wood.Mid)
        .Banded(new(0, height, 0), Outline(0, -0.12f, 0.08f, -0.12f, 0.2f, -0.03f, 0.2f, 0.02f, 0, 0.02f), 8, Gold.Dark)
        .Build();

    public static Mesh ArenaRing() => OnStick(Rings(ArenaRadius, Blue.Mid, Color.White, Red.Mid, Color.White, Gold.Mid));

    public static Mesh Bomb() => OnStick(new MeshBuilder()
        .Ball(Vector3.Zero, 0.5f, Color.Hex(0x33334A), sides: 14)
        .Rod(new(0.15f, 0.4f, 0), new(0.23f, 0.6f, 0), 0.14f, Grey.Mid, sides: 8)
        .Pipe([new(0.23f, 0.6f, 0), new(0.29f, 0.73f, 0), new(0.42f, 0.76f, 0)], 0.03f, Cream.Dark)
        .Plate(new(0.47f, 0.77f, 0), Polygons.Star(7, 0.17f, 0.08f), 0.06f, Orange.Mid)
        .Egg(new(0, 0.09f, -0.42f), new(0.25f, 0.21f, 0.12f), Color.White, sides: 10)
        .Times(3, (jaw, tooth) => jaw.Block(new((tooth - 1) * 0.085f, -0.14f, -0.47f), new(0.07f, 0.16f, 0.08f), Color.White))
        .Pair(side => side.Disc(new(0.1f, 0.08f, -0.52f), 0.068f, 0.06f, Red.Dark, sides: 8)));

    /// <summary>
    /// One of a board's discs, counted from the rim. Each stands a little proud of the last, so a ray meets it first.
    /// </summary>
    public static Mesh RingDisc(float boardRadius, int ring, int rings, Color color) => new MeshBuilder()
        .Disc(Vector3.Zero, boardRadius * (rings - ring) / rings, BoardDepth + ring * 2 * RingStep, color, RingSides).Build();

    static MeshBuilder Rings(float radius, params Color[] fromRim) =>
        new MeshBuilder()
            .Times(fromRim.Length, (board, ring) => board.Add(RingDisc(radius, ring, fromRim.Length, fromRim[ring])));

    /// <summary>
    /// The stick's top, at -0.45, lies inside both models that use it, a board of radius 0.62 and a
    /// ball of 0.5. A model that ends higher would float above its stick.
    /// </summary>
    static Mesh OnStick(MeshBuilder model) => model.Rod(new(0, -1.05f, 0), new(0, -0.45f, 0), 0.045f, Wood.Mid).Build();
}
