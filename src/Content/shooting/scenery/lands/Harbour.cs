/*
 * Builds the scenery of a lagoon crossed by a pier, from flat coloured meshes put together in
 * code. The primary constructor hands the base class a backdrop colour and the lane; the three
 * overrides supply the air, the props near the lane, and the distant skyline. Furnish makes its
 * reusable meshes first and passes them to Islet, which lays the ground of an islet and sets props
 * on it. The private builders return finished meshes standing on y = 0, so callers need only give
 * a place, a yaw and a scale.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Nature;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>A long pier over a lagoon, past palm islets and boats, towards the lighthouse.</summary>
sealed class Harbour() : Scenery(Hex(0xF542B0), new Lane(Hex(0x22BEE0), Hex(0xEDB877), Palette.Wood.Dark, Hex(0xFFEFD0))
{
    SlabLength = 0.4f,
    SlabShade = 0.92f,
    OtherKerb = Hex(0xA86436),
})
{
    static readonly Color sand = Hex(0xFFE9A8), shallows = Hex(0x7DE8EE);

    private protected override Atmosphere Air() =>
        new() { SkyTop = Hex(0x1596F5), Horizon = Hex(0xDDFBFF), FogStart = 12, FogEnd = 110, FogDensity = 0.35f };

    // Flat layers on the water are kept apart by height alone: glints at 0.008, shallows at 0.012,
    // foam and sand from 0.016 up. Two layers at one height would flicker where they overlap.
    private protected override void Furnish(Diorama piece)
    {
        // The palm is built once and shared by the four islets; only yaw and offset make the
        // copies look different.
        Mesh palm = Palm(), hut = Cottage(White, Palette.Blue.Mid, Palette.Red.Mid);
        Islet(piece, new(-4, 0, 12), 2, (palm, -0.1f, 0.2f, 0), (Parasol(Palette.Red.Mid), 1, -0.9f, 0),
            (Rock(Palette.Grey.Mid), -0.4f, -1.3f, 0));
        Islet(piece, new(4.9f, 0, 17), 2.8f, (palm, -0.8f, -1.4f, 180), (hut, 0.4f, 0.6f, 15), (Barrel(), -1.8f, 0, 0));
        Islet(piece, new(4.15f, 0, 5), 1.8f, (palm, 0, 0, 160), (Parasol(Palette.Violet.Mid), -0.7f, -0.8f, 0));
        Islet(piece, new(-8.5f, 0, 3), 3, (palm, 1, 0, 20), (palm, -1, 1, 200));
        piece.Place(Sailboat(Palette.Red.Mid, Palette.Gold.Mid), 3.3f, 10.5f, yaw: 50);
        piece.Place(Sailboat(Palette.Navy.Light, Palette.Pink.Mid), -3.7f, 19, yaw: -40);
        piece.Place(Sailboat(Palette.Green.Mid, Palette.Red.Mid), 11, 9, scale: 1.4f);
        piece.Scatter(3, gap: (0.1f, 1), scale: (0.7f, 0.9f), Buoy());

        // The pier's piles are stumps, low enough to pass under any barrier.
        piece.Ground.Pair(side => side.Times(10, (piles, i) => piles
            .Patch(new(1.55f, 0.012f, i * 2 + 0.5f), Polygons.Regular(6, 0.24f), shallows)
            .Banded(new(1.52f, 0, i * 2 + 0.5f), Outline(0.11f, 0, 0.11f, 0.12f, 0.11f, 0.19f, 0.11f, 0.28f, 0, 0.3f), 6,
                Bark, Palette.Cream.Mid, Bark, Palette.Wood.Light)));
        // The sign alternates between -1 and 1, so glints fall on either side of the lane, 2 to 7
        // units out. Dividing by 3f spaces them a third of a unit apart, from z 0 to about 19.7,
        // near the end of the last piles.
        piece.Ground.Times(60, (sea, i) => sea.Patch(
            new((i % 2 * 2 - 1) * piece.Dice.Range(2f, 7f), 0.008f, i / 3f),
            Outline(-0.35f, 0, 0, 0.09f, 0.35f, 0, 0, -0.04f), Hex(0xC4F6FF)));
    }

    private protected override void PaintSkyline(Diorama far)
    {
        far.Ridge(Mountain(Hex(0x2FA878), Hex(0x5FCB70)), 230, (-58, 32), (-32, 17), (66, 20));
        far.Ridge(Mound(Palette.Grey.Mid, 0.5f), 100, (19, 8));
        // The tower narrows from radius 2.7 to 1.6 over five bands of 3.6, which makes it 18 high.
        // Its foot is at y 3, so it ends at 21, where the lantern starts; a change to the steps
        // must move the lantern too. The lantern's seven points give six bands, one for each
        // colour listed, with gold on the upright wall of the lamp room.
        far.Ground
            .Banded(new(19, 3, 103), [.. Enumerable.Range(0, 6).Select(i => new Vector2(2.7f - i * 0.22f, i * 3.6f))],
                10, Palette.Red.Mid, White)
            .Banded(new(19, 21, 103), Outline(0, 0, 2.5f, 0, 2.5f, 0.6f, 1.3f, 0.6f, 1.3f, 2.8f, 2.1f, 2.8f, 0, 5), 10,
                Palette.Slate.Mid, Palette.Slate.Mid, White, Palette.Gold.Mid, Palette.Red.Dark, Palette.Red.Mid);
        far.Clouds(White, (-40, 52, 8), (42, 74, 6), (-6, 22, 5), (56, 22, 6));
        far.Adrift(Balloon(Palette.Orange.Mid, White), new(-12, 33, 90), 2.6f);

        var gull = new MeshBuilder().Pair(wing => wing.Flat(Outline(0, 0, 0.45f, 0.22f, 1, 0.1f, 0.45f, 0.42f, 0, 0.18f), White))
            .Build();
        foreach (var at in new Vector3[] { new(3, 20, 70), new(7, 22, 70), new(5.5f, 17.5f, 70) })
            far.Adrift(gull, at, 1.2f);
    }

    // Prop offsets are relative to the centre: the first islet's parasol, at (1, -0.9) from (-4,
    // 12), lands at x -3, z 11.1.
    static void Islet(Diorama piece, Vector3 centre, float radius, params (Mesh Prop, float X, float Z, float Yaw)[] props)
    {
        // For radius 2 the shallows reach 2.45, the white foam runs from 2.12 in to 2, and sand
        // fills the rest, rising slightly to the middle.
        piece.Ground
            .Patch(centre with { Y = 0.012f }, Polygons.Regular(10, radius + 0.45f), shallows)
            .Banded(centre, Outline(radius + 0.12f, 0.016f, radius, 0.02f, 0, 0.024f), 10, White, sand);
        foreach (var (prop, x, z, yaw) in props)
            piece.Place(prop, centre.X + x, centre.Z + z, yaw: yaw);
    }

    static Mesh Palm()
    {
        var crown = new Vector3(0.5f, 3.2f, 0);
        var frond = new MeshBuilder().Lathe(Outline(0, 0, 0.26f, 0.6f, 0, 0.75f), Hex(0x35B84A), sides: 4)
            .Spike(new(0, 0.55f, 0), new(0, 1.3f, 0.55f), 0.25f, Hex(0x4FCB4F), sides: 4).Build();
        // Squaring i bends the trunk more the higher it gets, and i = 5 lands exactly on the
        // crown, where seven fronds are tilted by 68 degrees and spread evenly round.
        return new MeshBuilder()
            .Pipe([.. Enumerable.Range(0, 6).Select(i => new Vector3(crown.X * i * i / 25, crown.Y * i / 5, 0))],
                0.13f, Palette.Wood.Mid, Bark)
            .Times(7, (palm, i) => palm.At(crown, new(68, i * 360f / 7, 0), new(1.1f, 1, 0.6f)).Add(frond))
            .Times(2, (palm, i) =>
                palm.Ball(crown + new Vector3(i * 0.26f - 0.13f, -0.16f, -0.14f), 0.14f, Palette.Wood.Dark, sides: 5))
            .Build();
    }

    static Mesh Parasol(Color color) => new MeshBuilder()
        .Rod(Vector3.Zero, new(0, 1.3f, 0), 0.03f, White, sides: 4)
        .Striped(new(0, 1.15f, 0), Outline(0.7f, 0, 0.42f, 0.24f, 0, 0.36f), 10, color, White)
        .Block(new(0, 0.04f, -0.2f), new(0.45f, 0.03f, 0.9f), Palette.Orange.Mid)
        .Build();

    // The sails start 0.06 to either side of the mast, whose radius is 0.04, so they never cut
    // into it.
    static Mesh Sailboat(Color hull, Color jib) => new MeshBuilder()
        .Plate(Vector3.Zero, Outline(-0.75f, 0, 0.8f, 0, 0.9f, 0.36f, -1.1f, 0.36f), 0.7f, hull, bevel: 0.06f)
        .Block(new(-0.08f, 0.38f, 0), new(2, 0.07f, 0.74f), White)
        .Rod(new(0, 0.3f, 0), new(0, 2.7f, 0), 0.04f, Bark, sides: 4)
        .Plate(new(0, 0.6f, 0), Outline(0.06f, 0, 0.95f, 0, 0.06f, 2), 0.03f, White)
        .Plate(new(0, 0.6f, 0), Outline(-0.06f, 0, -1, 0, -0.06f, 1.7f), 0.03f, jib)
        .Build();

    // The gold ball reaches down to 0.84 and so covers the end of the cone at 0.9.
    static Mesh Buoy() => new MeshBuilder()
        .Banded(Vector3.Zero, Outline(0.36f, 0, 0.36f, 0.14f, 0.2f, 0.2f, 0.15f, 0.45f, 0.1f, 0.7f, 0.05f, 0.9f),
            7, Palette.Red.Mid, White)
        .Ball(new(0, 0.95f, 0), 0.11f, Palette.Gold.Mid, sides: 5)
        .Build();
}
