/*
 * Builds an orchard landscape with wind turbines on the horizon. The constructor sets the lane's
 * colours, and the overrides fill in the fog, the props beside the lane and the far scenery.
 * Furnish prepares a few meshes and reuses them across rows and random scatters, while
 * PaintSkyline layers ridges by distance and gives each turbine a still tower and a turning rotor
 * that share one hub position.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Nature;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>Orchards and pines under the wind turbines.</summary>
sealed class Meadow() : Scenery(Palette.Violet.Mid, new Lane(Hex(0x6CCB45), Hex(0xF8D992), Palette.Violet.Mid, Hex(0xFBF0D2)))
{
    private protected override Atmosphere Air() => new() { FogStart = 10, FogEnd = 90, FogDensity = 0.42f };

    private protected override void Furnish(Diorama piece)
    {
        Mesh pine = Pine(Hex(0x1F9E63), Hex(0x2BB673)), green = Tree(Hex(0x62C93F)), rock = Rock(Hex(0xB4B9D6));
        Mesh orange = Tree(Hex(0xFFB02E)), pink = Tree(Hex(0xFF94C8));
        // Crate and melon are baked into one mesh, so a row places them as a single prop.
        var melonCrate = new MeshBuilder().Add(Crate()).Put(TargetModels.Melon(sides: 12), new(0, 0.88f, 0), 0.56f).Build();

        piece.Line(melonCrate, perSide: 2, x: 2.4f, firstZ: 8.2f);
        piece.Line(Fence(), perSide: 2, x: 2.15f, firstZ: 3);
        piece.Scatter(6, gap: (0.2f, 1.2f), scale: (0.85f, 1.15f), orange, pine, green, pink, pine, green);
        // The same trees again, farther out and larger, as a backdrop to the nearer scatter.
        // Repeats in the list favour pine, which holds three of the six places.
        piece.Scatter(6, gap: (2.5f, 8), scale: (1.1f, 1.6f), pine, green, pine, orange, pine, pink);
        piece.Scatter(4, gap: (0, 1), scale: (0.45f, 0.7f), rock, Mound(Hex(0x3FB24A), 1, sides: 7));
        piece.Patches(Hex(0x82D950), 12, radius: (0.4f, 1));
        piece.Verge(56, Tuft(Hex(0x3FA83A)), Tuft(Hex(0x4DB83C)), Flower(White), Flower(Palette.Pink.Light),
            Flower(Palette.Red.Mid));
    }

    private protected override void PaintSkyline(Diorama far)
    {
        far.Ridge(Mountain(Hex(0x6C7FE0), White), 220, (-62, 34), (-34, 27), (-8, 17), (20, 22), (48, 31), (76, 26));
        far.Ridge(Mesa(Hex(0xF0A868), Hex(0xD6854E), Hex(0x5CC244), 1.3f), 115, (-41, 14), (-29, 8), (42, 13), (30, 7.5f));
        far.Ridge(Mound(Hex(0x4DB85A), 0.3f), 135, (-18, 18), (3, 14), (21, 19));
        far.Clouds(White, (-44, 56, 6.5f), (45, 67, 7.5f), (6, 27, 3.2f), (-8, 84, 4));

        // A blade is a white plate up to 0.75 and a red tip from there to 1, with equal widths at
        // the joint. Its length of 1 makes the scale given to the rotor its radius.
        var rotor = new MeshBuilder().Ball(new(0, 0, -0.05f), 0.1f, Palette.Red.Mid).Times(3, (it, blade) => it
            .Plate(Vector3.Zero, Outline(-0.03f, 0, 0.04f, 0, 0.11f, 0.25f, 0.06f, 0.75f, -0.03f, 0.75f),
                0.03f, White, roll: blade * 120)
            .Plate(Vector3.Zero, Outline(-0.03f, 0.75f, 0.06f, 0.75f, 0.02f, 1, -0.02f, 1), 0.03f,
                Palette.Red.Mid, roll: blade * 120)).Build();
        foreach (var hub in new Vector3[] { new(-21, 17, 84), new(21.5f, 15.5f, 90), new(12, 13, 150) })
        {
            // The tower stands one unit behind the hub, so the blades sweep in front of it. A hub
            // at y 17 gets a tower radius of 0.935, a rotor radius of 7.48 and 47 degrees per
            // second; lower hubs get smaller, slower turbines.
            far.Ground.Rod(new(hub.X, 0, hub.Z + 1), hub + Vector3.UnitZ, hub.Y * 0.055f, White, taper: 0.45f);
            far.Turning(rotor, hub, scale: hub.Y * 0.44f, degreesPerSecond: 30 + hub.Y);
        }
    }

    /// <summary>
    /// The trunk runs up to 1.4, past the bottom of the leaves at 1.17, which hides its end.
    /// </summary>
    static Mesh Tree(Color leaves) => new MeshBuilder()
        .Rod(Vector3.Zero, new(0, 1.4f, 0), 0.16f, Bark, taper: 0.7f, sides: 5)
        .Egg(new(0, 2.05f, 0), new(0.92f, 0.88f, 0.92f), leaves)
        .Build();

    static Mesh Fence() => new MeshBuilder()
        .Times(3, (fence, post) => fence.Block(new(0, 0.3f, post - 1), new(0.11f, 0.6f, 0.11f), White))
        .Times(2, (fence, rail) => fence.Block(new(0, 0.22f + rail * 0.23f, 0), new(0.05f, 0.09f, 2.3f), Palette.Cream.Mid))
        .Build();

    /// <summary>
    /// Petals and centre share a tilt of 35 degrees, and the centre sits 0.01 nearer the front so
    /// that it stays visible.
    /// </summary>
    static Mesh Flower(Color petals) => new MeshBuilder()
        .Flat(Outline(-0.02f, 0, 0.02f, 0, 0, 0.22f), Palette.Green.Dark)
        .At(0, 0.2f, -0.02f, new(35, 0, 0)).Flat(Polygons.Star(5, 0.1f, 0.06f), petals)
        .At(0, 0.2f, -0.03f, new(35, 0, 0)).Flat(Polygons.Regular(5, 0.035f), Palette.Gold.Mid)
        .Build();
}
