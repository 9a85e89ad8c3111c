/*
 * Builds a desert land on top of Scenery, which lays the lane and then calls Furnish for each
 * piece recipe and PaintSkyline for the far view. Furnish sets the large props by hand and
 * scatters cacti and rocks around them, with the mesas farther out at larger scales. The mesh
 * methods at the end model the props that only this land uses; the others come from Nature in this
 * land's colours.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Nature;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>A trail between red cliffs and cacti, late in the afternoon.</summary>
sealed class Canyon() : Scenery(Hex(0x16B8C9), new Lane(Hex(0xF2B05E), Hex(0xFCE0A8), Hex(0xD9573B), Hex(0xF0BE78)))
{
    static readonly Color rock = Hex(0xF08A50), seam = Hex(0xD2603C), cap = Hex(0xFFC07A), cactus = Hex(0x3DB05A);

    /// <summary>
    /// FogEnd does more than set the fog: the base class also splits the far ground there, so a new
    /// value moves that joint too.
    /// </summary>
    private protected override Atmosphere Air() =>
        new() { SkyTop = Hex(0x2F92F0), Horizon = Hex(0xFFE9CC), FogStart = 10, FogEnd = 90, FogDensity = 0.5f };

    private protected override void Furnish(Diorama piece)
    {
        piece.Place(WaterTower(), 3.5f, 15);
        piece.Place(Cottage(Palette.Wood.Mid, Hex(0xB8452F), Palette.Cream.Mid), -3.9f, 18.5f);
        piece.Place(Barrel(), -2.4f, 8.4f);
        piece.Place(Crate(), -2.5f, 9.3f, yaw: 20);
        piece.Place(Barrel(), 2.4f, 18.3f);
        piece.Place(Signpost(), 2.65f, 9);
        piece.Scatter(5, gap: (0, 0.9f), scale: (0.8f, 1.2f), Saguaro(), Saguaro(), Hoodoo());
        piece.Scatter(4, gap: (3, 5), scale: (1.7f, 2.7f), Mesa(rock, seam, cap, 2.3f), Mesa(rock, seam, cap, 1.5f));
        piece.Scatter(2, gap: (8, 11), scale: (3.5f, 4.5f), Mesa(rock, seam, cap, 1.8f));
        piece.Scatter(7, gap: (0, 1.5f), scale: (0.5f, 0.9f), Rock(Hex(0xD98257)), BarrelCactus(), Rock(Hex(0xE8A070)));
        piece.Patches(Hex(0xF8C478), 12, radius: (0.4f, 1));
        // Verge scales things only by 0.7 to 1, so the mound, which has a radius of 1, is first
        // cut down to a pebble of 0.1.
        piece.Verge(30, Tuft(Hex(0xB59A3A)), Tuft(Hex(0x8FA63C)), Mound(seam, 0.8f, sides: 4).Resized(0.1f));
    }

    private protected override void PaintSkyline(Diorama far)
    {
        // A mesa's size multiplies both its radius of 1 and its height: 17 with a height of 1.7
        // gives a rock about 29 high, while the farther ones of 0.55 stay low and broad, 24 giving
        // 13.2.
        far.Ridge(Mesa(rock, seam, cap, 1.7f), 150, (-44, 17), (47, 15), (-24, 8), (27, 7));
        far.Ridge(Mesa(Hex(0xD98A80), Hex(0xC47470), cap, 0.55f), 230, (-20, 24), (26, 30));
        // A rock arch over the track. Its arc goes 10 degrees past level at both ends, so they
        // finish at 2 - 13 * sin 10, about -0.26, just under the ground.
        far.Ground.Pipe([.. Arc(new(0, 2, 120), 13, -10, 190, 8)], 2.6f, rock, seam);
        // The paler disc is smaller and stands 1 nearer, so the larger one shows round it as a rim
        // 4 wide.
        far.Lights
            .At(24, 62, 300).Flat(Polygons.Regular(24, 19), Hex(0xFFF3C4))
            .At(24, 62, 299).Flat(Polygons.Regular(24, 15), Hex(0xFFFCE8));
        far.Clouds(Hex(0xFFF4E0), (-40, 62, 6), (34, 38, 4));
        far.Adrift(Balloon(Palette.Red.Mid, Palette.Gold.Light), new(20, 32, 90), 3);
    }

    /// <summary>
    /// Both arms start at x = 0, inside the trunk, so their open ends are hidden.
    /// </summary>
    static Mesh Saguaro() => new MeshBuilder()
        .Striped(Vector3.Zero, Outline(0.22f, 0, 0.25f, 1.9f, 0.16f, 2.15f, 0, 2.22f), 8, cactus, cactus.Shaded(0.88f))
        .Pipe([new(0, 0.9f, 0), new(0.45f, 0.95f, 0), new(0.58f, 1.15f, 0), new(0.58f, 1.65f, 0)], 0.14f, cactus)
        .Pipe([new(0, 1.25f, 0), new(-0.42f, 1.3f, 0), new(-0.54f, 1.48f, 0), new(-0.54f, 1.85f, 0)], 0.13f, cactus)
        .Ball(new(0.58f, 1.74f, 0), 0.1f, Palette.Pink.Mid, sides: 4)
        .Build();

    static Mesh BarrelCactus() => new MeshBuilder()
        .Striped(Vector3.Zero, Outline(0.24f, 0, 0.36f, 0.28f, 0.24f, 0.55f, 0, 0.62f), 8, Hex(0x6CC24A), cactus)
        .Ball(new(0, 0.66f, 0), 0.12f, Palette.Gold.Mid, sides: 4)
        .Build();

    static Mesh Hoodoo() => new MeshBuilder()
        .Banded(Vector3.Zero, Outline(0.7f, 0, 0.48f, 0.7f, 0.52f, 1.2f, 0.34f, 1.9f, 0.24f, 2.5f,
            0.62f, 2.7f, 0.5f, 3.15f, 0, 3.3f), 6, seam, rock, cap)
        .Build();

    /// <summary>
    /// The board's tip is at +x. Rolls of 174 and -6 differ by half a turn, so the two boards point
    /// opposite ways along the same slight slope.
    /// </summary>
    static Mesh Signpost() => new MeshBuilder()
        .Block(new(0, 0.75f, 0), new(0.1f, 1.5f, 0.1f), Bark)
        .Times(2, (post, i) => post.Plate(new(0, 1.28f - i * 0.33f, -0.06f),
            Outline(-0.35f, -0.12f, 0.28f, -0.12f, 0.44f, 0, 0.28f, 0.12f, -0.35f, 0.12f),
            0.05f, i == 0 ? Palette.Cream.Mid : Palette.Wood.Mid, roll: 174 - i * 180))
        .Build();

    /// <summary>
    /// Pair doubles the two legs to four, which lean in from 0.75 to 0.5 as they rise. The tank's
    /// profile repeats the radius 0.85 only to cut the wall into bands, with thin ones at 0.3 and
    /// 0.85 for the hoops. The roof sits at 2.6 + 1.25 = 3.85, so it must move with the tank.
    /// </summary>
    static Mesh WaterTower() => new MeshBuilder()
        .Pair(side => side
            .Times(2, (legs, i) =>
                legs.Rod(new(0.75f, 0, i * 1.2f - 0.6f), new(0.5f, 2.6f, i * 0.8f - 0.4f), 0.08f, Bark, sides: 4))
            .Rod(new(0.7f, 0.5f, -0.56f), new(-0.55f, 2.1f, -0.45f), 0.05f, Palette.Wood.Mid, sides: 4))
        .Banded(new(0, 2.6f, 0), Outline(0, 0, 0.85f, 0, 0.85f, 0.3f, 0.85f, 0.4f, 0.85f, 0.85f, 0.85f, 0.95f, 0.85f, 1.25f), 9,
            Palette.Slate.Mid, Palette.Wood.Mid)
        .At(0, 3.85f, 0).Cone(1.05f, 0.65f, Hex(0x16B8C9), sides: 9)
        .Build();
}
