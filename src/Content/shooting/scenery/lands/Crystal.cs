/*
 * Builds a land of glowing crystals in which much of the scene goes into Lights instead of Ground.
 * The lane is set to glow, so its kerbs and chevrons join the shards, beacons and mushroom caps
 * there. Furnish makes its meshes once per run and passes them to the placing calls, with glowing
 * parts handed over apart from the solid ones they belong to. PaintSkyline adds peaks, stars, a
 * ringed planet and floating isles, and reuses Cluster for crystals near and far.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Nature;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>A neon causeway through a crystal waste at dusk, under a ringed planet.</summary>
sealed class Crystal() : Scenery(Hex(0xFF7040), new Lane(Hex(0x4A3596), Hex(0x6B58C9), Palette.Neon.Mid, Hex(0x9FEFFF))
{
    OtherKerb = Palette.Pink.Mid,
    SlabShade = 0.92f,
    Glows = true,
})
{
    static readonly Color stone = Hex(0x5E48B5), darkStone = Hex(0x43318F);

    private protected override Atmosphere Air() =>
        new() { SkyTop = Hex(0x1A1458), Horizon = Hex(0xFF8FC4), FogStart = 10, FogEnd = 90, FogDensity = 0.5f };

    private protected override void Furnish(Diorama piece)
    {
        Mesh ice = Cluster(Palette.Neon), rose = Cluster(Palette.Pink), amethyst = Cluster(Palette.Violet);
        var pylon = new MeshBuilder()
            .Banded(Vector3.Zero, Outline(0.26f, 0, 0.14f, 0.25f, 0.09f, 1.2f, 0.2f, 1.35f, 0, 1.35f),
                4, darkStone, Palette.Slate.Light).Build();
        // Starts at 1.45, so it hovers 0.1 above the pylon, whose top is at 1.35.
        var beacon = new MeshBuilder()
            .Striped(new(0, 1.45f, 0), Outline(0, 0, 0.18f, 0.26f, 0, 0.6f), 6, Palette.Neon.Light, Palette.Neon.Mid).Build();
        // The stalk is 1 high and MushroomCap starts at 0.95, both measured from the ground, so
        // the cap fits when the two share a spot and a scale. Changing one height means changing
        // the other.
        var stalk = new MeshBuilder().Rod(Vector3.Zero, new(0, 1, 0), 0.16f, Palette.Violet.Light, taper: 0.6f).Build();

        piece.Line(pylon, perSide: 3, x: 2.27f, firstZ: 1.2f, beacon);
        piece.Place(stalk, -3.1f, 10, scale: 1.3f, lights: MushroomCap(Palette.Pink));
        piece.Place(stalk, 3.2f, 19, scale: 1.5f, lights: MushroomCap(Palette.Neon));
        piece.Place(stalk, 2.7f, 5, scale: 0.8f, lights: MushroomCap(Palette.Gold));
        piece.Scatter(5, gap: (0, 1), scale: (0.7f, 1.25f), ice, amethyst, rose, ice);
        piece.Scatter(5, gap: (2.5f, 8), scale: (1.7f, 2.9f), amethyst, ice, rose);
        piece.Scatter(4, gap: (0, 2), scale: (0.6f, 1.1f), Rock(stone));
        piece.Patches(darkStone, 12, radius: (0.4f, 1));
        // Sides alternate by 2 and colours by 3, so pink falls on both sides: i = 0 is at -x and i
        // = 3 at +x.
        piece.Lights.Times(30, (shards, i) => shards
            .At((i % 2 * 2 - 1) * piece.Dice.Range(1.6f, 2.8f), 0, i * PieceLength / 30, new(0, 0, piece.Dice.Range(-25f, 25f)))
            .Flat(Outline(0, 0, 0.05f, 0.12f, 0, 0.24f, -0.05f, 0.12f), i % 3 == 0 ? Palette.Pink.Light : Palette.Neon.Mid));
    }

    private protected override void PaintSkyline(Diorama far)
    {
        far.Ridge(Mountain(darkStone, stone), 220, (-58, 34), (-28, 22), (26, 19), (58, 30));
        far.Ridge(Cluster(Palette.Violet), 140, (0, 9), (-20, 5), (22, 6));
        // The stars lie at 330, behind the planet at 280, which can therefore cover them.
        far.Lights.Times(70, (sky, _) => sky
            .At(far.Dice.Range(-115f, 115f), far.Dice.Range(55f, 165f), 330)
            .Flat(Polygons.Star(4, far.Dice.Range(0.7f, 2), 0.35f), Palette.Neon.Light));

        var planet = new Vector3(44, 84, 280);
        // The planet is a half circle from -90 to 90 degrees, turned about its axis; its 11 points
        // make 10 bands, so band / 9f ends at exactly 1. The ring is a flat profile from 36 in to
        // 27, which leaves a gap of 7 round the planet. Its matrix takes radians and must rotate
        // before it translates, or the ring would swing round the player instead.
        far.Lights
            .At(planet, new(0, 0, 18)).Lathe([.. Enumerable.Range(0, 11).Select(i => Vectors.OnCircle(i * 18 - 90, 20))],
                (band, _) => Lerp(Hex(0xE0609F), Hex(0xFFD9A0), band / 9f).Shaded(band % 2 == 0 ? 1 : 0.93f), sides: 24)
            .At(Matrix4x4.CreateRotationX(-0.55f) * Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(planet))
            .Lathe(Outline(36, 0, 31, 0, 27, 0), (band, _) => band == 0 ? Palette.Neon.Mid : Palette.Violet.Light, sides: 32);

        // The profile runs from a point at -1.6 up to a flat top at 0, which is where the crystals
        // stand.
        var isle = new MeshBuilder().Banded(Vector3.Zero, Outline(0, -1.6f, 1, -0.3f, 1.2f, 0, 0, 0), 6, darkStone, stone)
            .Put(Cluster(Palette.Neon), Vector3.Zero, 0.7f).Build();
        far.Adrift(isle, new(-16, 25, 80), 3);
        far.Adrift(isle, new(-5, 24, 110), 1.7f);
        far.Specks("sparkle", rise: 0.4f, Palette.Neon.Mid, Palette.Pink.Light);
    }

    // Crystal 0 is full size and leans by 5 degrees; the other three lean by 30 at yaws of 60, 180
    // and 300, with scales of 0.48, 0.56 and 0.64. All are sunk by 0.05, since leaning lifts one
    // edge of the base. Band 1 is the tip, and the sides below it alternate between two shades.
    static Mesh Cluster(Shades gem) => new MeshBuilder()
        .Times(4, (cluster, i) => cluster
            .At(new(0, -0.05f, 0), i == 0 ? new(0, 0, 5) : new(30, i * 120 - 60, 0), new Vector3(i == 0 ? 1 : 0.4f + i * 0.08f))
            .Lathe(Outline(0.2f, 0, 0.36f, 1.75f, 0, 2.4f), (band, side) =>
                band == 1 ? gem.Light : side % 2 == 0 ? gem.Mid : gem.Dark, sides: 6))
        .Build();

    // The four colours match the four bands, the first being the flat underside. The spots sit at
    // negative z, on the player's side, with the middle one 0.08 higher to follow the dome.
    static Mesh MushroomCap(Shades glow) => new MeshBuilder()
        .Banded(new(0, 0.95f, 0), Outline(0, 0, 0.62f, 0, 0.56f, 0.2f, 0.34f, 0.4f, 0, 0.48f), 10,
            glow.Dark, glow.Dark, glow.Mid, glow.Light)
        .Times(3, (cap, i) => cap.Ball(new((i - 1) * 0.3f, 1.14f + i % 2 * 0.08f, -0.46f), 0.07f, White, sides: 5))
        .Build();
}
