/*
 * Dresses a land of sweets by filling in what Scenery asks for: Air gives sky and fog, Furnish
 * adds props to a piece on which the lane is already laid, and PaintSkyline models the far view.
 * The static methods build the sweets as meshes that stand on the origin, so Furnish can set them
 * down by x and z alone. Hand-placed props use fixed spots within the piece's length of 20, while
 * scattered ones are given by a count and ranges of gap and scale.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Nature;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>A biscuit road over pink icing, lined with sweets, under a rainbow.</summary>
sealed class Candyland()
    : Scenery(Hex(0x5560F5), new Lane(Hex(0xFFB3D6), Hex(0xFCE3B4), Hex(0x8A4B2D), Hex(0xFF9CC6)) { SlabLength = 1 })
{
    static readonly Color mint = Hex(0x6FE8C0), lemon = Hex(0xFFE75E), berry = Hex(0xFF5C9E);
    static readonly Color grape = Hex(0xB283FF), sky = Hex(0x6CCBFF);
    static readonly Color chocolate = Hex(0x8A4B2D), wafer = Hex(0xEDB468);

    private protected override Atmosphere Air() =>
        new() { SkyTop = Hex(0x7C8CFA), Horizon = Hex(0xFFE3F2), FogStart = 10, FogEnd = 90, FogDensity = 0.48f };

    private protected override void Furnish(Diorama piece)
    {
        Color[] flavours = [mint, lemon, berry, grape, sky];
        piece.Place(Cupcake(sky, White), -2.7f, 8.8f);
        piece.Place(Doughnut(berry), 2.85f, 9.4f, yaw: 20);
        piece.Place(Cupcake(grape, lemon), 2.7f, 18.8f);
        piece.Place(Cottage(Hex(0xC97F42), White, berry), -4, 19, yaw: -15);
        piece.Line(Cane(), perSide: 2, x: 2.15f, firstZ: 3.5f);
        piece.Scatter(4, gap: (0.3f, 1.4f), scale: (0.9f, 1.25f), Lollipop(berry, White),
            IceCream(mint, berry), Lollipop(sky, lemon), IceCream(lemon, chocolate));
        piece.Scatter(4, gap: (3, 8), scale: (1.4f, 2), IceCream(grape, White), Lollipop(grape, White), Lollipop(mint, White));
        piece.Scatter(7, gap: (0, 1.5f), scale: (0.22f, 0.42f), [.. flavours.Select(flavour => Mound(flavour, 1.4f, sides: 7))]);
        piece.Patches(Hex(0xFFD3E8), 12, radius: (0.4f, 1));
        // The sprinkles change sides with i % 2, starting at -x. A pitch of 90 lays the upright
        // shape down, and 0.02 keeps it above the patches at 0.01. Half a turn of yaw is enough,
        // as a rectangle looks the same after 180 degrees.
        piece.Ground.Times(110, (icing, i) => icing
            .At((i % 2 * 2 - 1) * piece.Dice.Range(1.6f, 4f), 0.02f, i * PieceLength / 110,
                new(90, piece.Dice.Range(0f, 180f), 0))
            .Flat(Outline(-0.11f, -0.035f, 0.11f, -0.035f, 0.11f, 0.035f, -0.11f, 0.035f), flavours[i % flavours.Length]));
    }

    private protected override void PaintSkyline(Diorama far)
    {
        Color[] rainbow = [grape, sky, mint, lemon, Hex(0xFFB05E), Hex(0xFF7A9C)];
        // Each band starts at the radius where the last one ends, from 62 out to 86. The sector
        // runs 5 degrees past level at both ends, which takes even the inner edge below the
        // ground: 5 - 62 * sin 5 is about -0.4.
        far.Lights.Times(rainbow.Length, (bow, i) =>
            bow.At(0, 5, 280).Flat(Polygons.Sector(62 + i * 4, 66 + i * 4, -5, 185, steps: 28), rainbow[i]));
        far.Ridge(Mountain(chocolate, White), 220, (-56, 32), (-26, 21), (30, 23), (60, 30));
        far.Ridge(Mound(mint, 0.5f), 135, (-36, 17), (-13, 10), (15, 10), (38, 16));
        // The tiers are 7 high with radii 13, 9.5 and 6, so the top is at 21. The cherry's centre
        // at 23 and radius of 2.6 sink it 0.4 to 0.6 into the icing.
        far.Ground
            .Times(3, (cake, tier) => cake.At(0, tier * 7, 170, scale: new(13 - tier * 3.5f, 7, 13 - tier * 3.5f))
                .Lathe(Outline(1, 0, 1, 0.65f, 1.06f, 0.72f, 1, 1, 0, 1), (band, _) => band == 0 ? berry : White, sides: 12))
            .Ball(new(0, 23, 170), 2.6f, Palette.Red.Mid);
        far.Clouds(White, (-48, 44, 7), (50, 42, 7), (-24, 82, 5), (38, 76, 4));
    }

    // The disc is turned on an axis tipped to point at the player. Band 3 is its centre and stays
    // plain; the 12 sides must remain an even number, or two equal wedges would meet. The stick
    // ends at 2, inside the disc, whose lower edge is near 1.78.
    static Mesh Lollipop(Color one, Color other) => new MeshBuilder()
        .Rod(Vector3.Zero, new(0, 2, 0), 0.06f, White, sides: 5)
        .At(0, 2.5f, 0, new(-90, 0, 0)).Lathe(Outline(0.72f, -0.1f, 0.72f, 0.05f, 0.5f, 0.12f, 0.27f, 0.15f, 0, 0.16f),
            (band, side) => band == 3 || side % 2 == 0 ? one : other, sides: 12)
        .Build();

    static Mesh IceCream(Color lower, Color upper) => new MeshBuilder()
        .Striped(Vector3.Zero, Outline(0.1f, 0, 0.52f, 1.5f), 8, wafer, wafer.Shaded(0.9f))
        .Egg(new(0, 1.75f, 0), new(0.64f, 0.5f, 0.64f), lower)
        .Ball(new(0, 2.35f, 0), 0.48f, upper, sides: 7)
        .Ball(new(0, 2.9f, 0), 0.14f, Palette.Red.Mid, sides: 5)
        .Build();

    static Mesh Cupcake(Color paper, Color icing) => new MeshBuilder()
        .Striped(Vector3.Zero, Outline(0.36f, 0, 0.5f, 0.48f), 14, paper, paper.Shaded(0.85f))
        .Banded(new(0, 0.46f, 0), Outline(0.48f, 0, 0.58f, 0.13f, 0.4f, 0.28f, 0.42f, 0.38f, 0.22f, 0.5f, 0.2f, 0.6f, 0, 0.68f),
            9, icing)
        .Ball(new(0, 1.2f, 0), 0.13f, Palette.Red.Mid, sides: 6)
        .Build();

    // The profile is a closed circle in six steps from -180 degrees, so bands 0 to 2 are the lower
    // half, in wafer, and 3 to 5 the iced half. The tilt of -80 turns the icing to the player, and
    // the sprinkles lie at z = -0.3 to clear the ring's 0.24.
    static Mesh Doughnut(Color icing) => new MeshBuilder()
        .At(0, 0.64f, 0, new(-80, 0, 0))
        .Lathe([.. Enumerable.Range(0, 7).Select(i => new Vector2(0.44f, 0) + Vectors.OnCircle(i * 60 - 180, 0.24f))],
            (band, _) => band < 3 ? wafer : icing, sides: 12)
        .Times(8, (top, i) =>
            top.At(new Vector3(Vectors.OnCircle(i * 45, 0.44f), 0) + new Vector3(0, 0.66f, -0.3f), new(0, 0, i * 70))
            .Flat(Outline(-0.06f, -0.02f, 0.06f, -0.02f, 0.06f, 0.02f, -0.06f, 0.02f), i % 2 == 0 ? White : lemon))
        .Build();

    // The stem stops at 1.44 because the arc itself supplies the next point, (0, 1.8), at the same
    // spacing of 0.36.
    static Mesh Cane() => new MeshBuilder()
        .Pipe([.. Enumerable.Range(0, 5).Select(i => Vector3.UnitY * i * 0.36f), .. Arc(new(0.3f, 1.8f, 0), 0.3f, 180, -20, 4)],
            0.09f, Palette.Red.Mid, White)
        .Build();
}
