/*
 * Builds a snowy village beside a road of ice. The constructor sets the lane's colours, and the
 * overrides supply the fog and sky, the props near the road, and the peaks and falling specks
 * behind them. Furnish places the buildings and snowmen by hand and then fills the ground around
 * them with scattered trees, mounds and rocks. The mesh builders at the end model their props on
 * the ground with the front towards -z.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Nature;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>A road of ice through a snowed-in village under high peaks.</summary>
sealed class Snowfield() : Scenery(Hex(0xFF7A21), new Lane(Hex(0xEAF3FF), Hex(0x9ADCF7), Palette.Red.Mid, Hex(0xE2F8FF)))
{
    private protected override Atmosphere Air() =>
        new() { SkyTop = Hex(0x4C7DE8), Horizon = Hex(0xDCEBFF), FogStart = 10, FogEnd = 90, FogDensity = 0.5f };

    private protected override void Furnish(Diorama piece)
    {
        Mesh fir = Pine(Hex(0x1B8A78), White), darkFir = Pine(Hex(0x176B70), Hex(0xE6F4FF));
        // From here to the igloo, yaw has the same sign as x, so props on the two sides of the
        // road turn by mirrored angles.
        piece.Place(Snowman(Palette.Red.Mid), -2.65f, 9.2f, yaw: -20);
        piece.Place(Snowman(Palette.Green.Mid), 2.7f, 19, yaw: 20);
        piece.Place(Cottage(Hex(0xD9483F), White, Palette.Cream.Mid), 4, 13, yaw: 15);
        piece.Place(Cottage(Palette.Wood.Mid, White, Palette.Wood.Dark), -4.1f, 18, yaw: -15);
        piece.Place(Igloo(), -3.4f, 3, yaw: -35);
        piece.Line(Lamp(), perSide: 2, x: 2.25f, firstZ: 1.5f);
        piece.Scatter(5, gap: (0.2f, 1.5f), scale: (0.8f, 1.25f), fir, darkFir);
        piece.Scatter(8, gap: (2.5f, 9), scale: (1.3f, 1.9f), fir, darkFir);
        piece.Scatter(6, gap: (0, 1.2f), scale: (0.5f, 0.9f), Mound(White, 0.5f), IceBlocks(), Rock(Hex(0x93A5CF)));
        piece.Patches(Hex(0xD3E4FB), 12, radius: (0.4f, 1));
        piece.Verge(16, Mound(White, 0.9f, sides: 5).Resized(0.2f));
    }

    private protected override void PaintSkyline(Diorama far)
    {
        // The mountain is stretched to one and a half times its height in a mesh of its own,
        // because the ridge below gives each peak just two numbers and no separate height scale.
        var peak = new MeshBuilder().At(Vector3.Zero, scale: new(1, 1.5f, 1)).Add(Mountain(Hex(0x4F63C4), White)).Build();
        far.Ridge(peak, 220, (-60, 38), (-30, 27), (6, 40), (38, 26), (66, 35));
        far.Ridge(Mound(White, 0.35f), 125, (-32, 22), (-8, 14), (14, 15), (36, 22));
        far.Clouds(White, (-42, 76, 6), (44, 64, 5));
        // A negative rise makes the specks sink, like snow.
        far.Specks("glow", rise: -1, White);
    }

    /// <summary>
    /// The three balls overlap, and the lowest dips 0.08 below the ground, so no gaps show. The
    /// scarf at 1.22 covers the seam between chest and head, and the hat's base at 1.68 sits below
    /// the top of the head at 1.75.
    /// </summary>
    static Mesh Snowman(Color scarf) => new MeshBuilder()
        .Ball(new(0, 0.4f, 0), 0.48f, White).Ball(new(0, 1, 0), 0.35f, White).Ball(new(0, 1.48f, 0), 0.27f, White)
        .At(0, 1.22f, 0).Cylinder(0.27f, 0.1f, scarf, sides: 8)
        .Block(new(0.14f, 1.08f, -0.33f), new(0.11f, 0.36f, 0.05f), scarf, roll: 10)
        .Banded(new(0, 1.68f, 0), Outline(0, 0, 0.3f, 0, 0.18f, 0.04f, 0.19f, 0.32f, 0, 0.32f), 8, Palette.Slate.Dark)
        .Spike(new(0, 1.47f, -0.22f), new(0, 1.44f, -0.55f), 0.055f, Palette.Orange.Mid, sides: 4)
        .Pair(side => side
            .Ball(new(0.1f, 1.56f, -0.23f), 0.04f, Palette.Ink, sides: 4)
            .Rod(new(0.3f, 1.05f, 0), new(0.6f, 1.35f, 0), 0.025f, Bark, sides: 3))
        .Build();

    /// <summary>
    /// The profile climbs from the rim at 0 degrees to the top at 90 in four bands. Twelve sides
    /// keep the chequers alternating all the way round; an odd number would put two equal tiles
    /// together at the seam. The dark doorway lies 0.02 in front of its white arch so that it is
    /// not hidden.
    /// </summary>
    static Mesh Igloo() => new MeshBuilder()
        .At(Vector3.Zero).Lathe([.. Enumerable.Range(0, 5).Select(i => Vectors.OnCircle(i * 22.5f, 1.1f))],
            (band, side) => (band + side) % 2 == 0 ? White : Hex(0xCFE8FF), sides: 12)
        .Plate(new(0, 0, -1), Polygons.Sector(0, 0.55f, 0, 180), 0.7f, White)
        .Plate(new(0, 0, -1.02f), Polygons.Sector(0, 0.38f, 0, 180), 0.7f, Palette.Navy.Mid)
        .Build();

    /// <summary>
    /// The three blocks lean apart: their feet are 0.2 apart and their tops 0.4, with heights of
    /// 0.6, 1.1 and 0.6.
    /// </summary>
    static Mesh IceBlocks() => new MeshBuilder()
        .Times(3, (ice, i) =>
            ice.Rod(new(i * 0.2f - 0.2f, 0, 0), new(i * 0.4f - 0.4f, 0.6f + i % 2 * 0.5f, 0), 0.2f, Palette.Blue.Light, 0.3f, 4))
        .Build();

    static Mesh Lamp() => new MeshBuilder()
        .Rod(Vector3.Zero, new(0, 2.2f, 0), 0.06f, Palette.Slate.Mid, taper: 0.6f, sides: 4)
        .Banded(new(0, 2.2f, 0), Outline(0, 0, 0.1f, 0, 0.17f, 0.34f, 0.24f, 0.34f, 0, 0.54f), 6,
            Palette.Slate.Mid, Palette.Gold.Mid, Palette.Slate.Mid, White)
        .Build();
}
