/*
 * Models the bosses as single meshes built from simple solids, with the front towards -z and the
 * feet, where they have any, ending just above the ground. Central parts are added directly, and
 * parts that come in twos are described once, at positive x, inside a Pair block that mirrors
 * them. The extension members at the end add shared features such as eyes and mouths to the
 * builder and return it, so they chain like its own methods. TargetContent passes the model
 * methods on as delegates, so a mesh is made when a template first needs it.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;

namespace FerroWind.Content;

/// <summary>The bosses, each around the point that the line of fire meets. The ground is about 1.67 below it.</summary>
static class BossModels
{
    static readonly Color white = Color.White;

    /// <summary>
    /// Details are set slightly in front of the surface they belong to: the visor's face is at z
    /// -0.44 and the eyes reach -0.47. The grille bars are 0.11 wide at steps of 0.13, centred by i
    /// - 2, which leaves narrow gaps. Each claw is a ring from 125 to 415 degrees, so it is open
    /// for 70 degrees, centred on straight up.
    /// </summary>
    public static Mesh Robot() => new MeshBuilder()
        .Block(new(0, 0.62f, 0), new(1.25f, 0.85f, 0.8f), Blue.Mid, bevel: 0.1f)
        .Block(new(0, 0.72f, -0.4f), new(1, 0.42f, 0.08f), Navy.Dark, bevel: 0.03f)
        .Times(5, (grille, i) => grille.Block(new((i - 2) * 0.13f, 0.38f, -0.41f), new(0.11f, 0.14f, 0.06f), white))
        .Rod(new(0, 1, 0), new(0, 1.3f, 0), 0.035f, Grey.Mid).Ball(new(0, 1.35f, 0), 0.11f, Red.Mid)
        .Rod(new(0, 0, 0), new(0, 0.3f, 0), 0.25f, Slate.Mid)
        .Block(new(0, -0.35f, 0), new(1.15f, 0.95f, 0.75f), Red.Mid, bevel: 0.1f)
        .Disc(new(0, -0.24f, -0.39f), 0.26f, 0.08f, Grey.Light).Plate(new(0, -0.24f, -0.44f), Bolt, 0.05f, Orange.Mid)
        .Times(3, (panel, i) =>
            panel.Disc(new((i - 1) * 0.22f, -0.63f, -0.39f), 0.06f, 0.06f, i == 1 ? Green.Mid : Gold.Mid, sides: 8))
        .Pair(side => side
            .Plate(new(0.25f, 0.78f, -0.45f), Polygons.Sector(0, 0.18f, 180, 360, steps: 5), 0.04f, Neon.Mid, roll: 16)
            .Rod(new(0.6f, 0.62f, 0), new(0.76f, 0.62f, 0), 0.19f, Gold.Mid, taper: 0.7f, sides: 8)
            .Ball(new(0.66f, -0.08f, 0), 0.2f, Blue.Mid)
            .Pipe([new(0.7f, -0.1f, 0), new(0.95f, -0.36f, -0.1f), new(1.02f, -0.02f, -0.25f)], 0.09f, Grey.Mid)
            .Plate(new(1.03f, 0.16f, -0.25f), Polygons.Sector(0.1f, 0.23f, 125, 415, steps: 7), 0.18f, Gold.Mid)
            .Rod(new(0.3f, -0.8f, 0), new(0.34f, -1.4f, 0), 0.13f, Grey.Mid)
            .Block(new(0.37f, -1.48f, -0.08f), new(0.52f, 0.32f, 0.65f), Blue.Dark, bevel: 0.08f))
        .Build();

    /// <summary>
    /// The brow hangs down to 0.58 in the middle while the eye reaches 0.74, so it covers the eye's
    /// upper edge. The crest's spikes start 0.18 apart and end 0.3 apart, and i % 2 lifts the
    /// middle tip from 1.25 to 1.4. Each horn's spike starts just inside the rod below it, which
    /// hides the joint.
    /// </summary>
    public static Mesh Cyclops() => new MeshBuilder()
        .Egg(new(0, -0.05f, 0), new(0.92f, 1.02f, 0.62f), Violet.Mid, sides: 12)
        .Eye(new(0, 0.38f, -0.5f), 0.36f, Gold.Dark)
        .Plate(new(0, 0.66f, -0.62f), Outline(-0.45f, 0.14f, 0, -0.08f, 0.45f, 0.14f, 0.42f, 0.26f, 0, 0.09f, -0.42f, 0.26f),
            0.22f, Violet.Dark)
        .Grin(new(0, -0.2f, -0.54f), 0.5f, teeth: 5)
        .Times(3, (crest, i) =>
            crest.Spike(new((i - 1) * 0.18f, 0.85f, 0), new((i - 1) * 0.3f, 1.25f + i % 2 * 0.15f, 0), 0.13f, Orange.Mid))
        .Pair(side => side
            .Egg(new(0.62f, 0.1f, -0.41f), new(0.11f, 0.13f, 0.07f), Pink.Light)
            .Rod(new(0.48f, 0.7f, 0), new(0.76f, 0.98f, 0), 0.17f, Cream.Mid, taper: 0.7f)
            .Spike(new(0.73f, 0.93f, 0), new(0.72f, 1.36f, 0), 0.125f, Cream.Mid)
            .Pipe([new(0.8f, -0.05f, 0), new(1.1f, -0.35f, -0.05f), new(1.08f, -0.7f, -0.15f)], 0.12f, Violet.Mid)
            .Paw(new(1.08f, -0.8f, -0.15f), 0.2f, Violet.Dark)
            .Rod(new(0.36f, -0.85f, 0), new(0.42f, -1.45f, 0), 0.17f, Violet.Mid)
            .Paw(new(0.46f, -1.44f, -0.1f), 0.3f, Violet.Dark))
        .Build();

    /// <summary>
    /// The profile runs from the bottom pole at -90 degrees to the top at 90, and the scale
    /// flattens it to 0.76 high and 0.66 deep. Shades alternate over 18 sides to suggest ribs; the
    /// number must be even, or two equal ribs meet at the seam. The face plates are thick so that
    /// they still stand out where the skin curves away. The robe's top, at -0.55, reaches into the
    /// body, which ends at -0.71. The bow at the neck is half a shape, completed by the mirroring.
    /// </summary>
    public static Mesh Pumpkin() => new MeshBuilder()
        .At(0, 0.05f, 0, scale: new(1, 0.76f, 0.66f))
        .Lathe([.. Enumerable.Range(0, 7).Select(i => Vectors.OnCircle(i * 30 - 90))], (_, side) =>
            Orange.Mid.Shaded(side % 2 == 0 ? 1 : 0.9f), 18)
        .Plate(new(0, -0.1f, -0.56f),
            Outline(-0.6f, 0.08f, -0.36f, -0.06f, -0.24f, -0.17f, -0.13f, -0.07f, 0.13f, -0.07f, 0.24f, -0.17f,
            0.36f, -0.06f, 0.6f, 0.08f, 0.42f, -0.3f, 0.12f, -0.42f, 0, -0.28f, -0.12f, -0.42f, -0.42f, -0.3f), 0.24f, Ink)
        .Plate(new(0, 0.06f, -0.6f), Polygons.Regular(3, 0.11f, 90), 0.16f, Ink)
        .Banded(new(0, 0.68f, 0), Outline(0, 0, 0.8f, 0, 0.42f, 0.1f, 0.36f, 0.27f, 0.16f, 0.62f, 0, 0.64f),
            10, Violet.Dark, Violet.Dark, Gold.Mid)
        .Spike(new(0, 1.22f, 0), new(0.36f, 1.55f, 0), 0.18f, Violet.Dark)
        .Striped(new(0, -1.6f, 0), Outline(0, 0.1f, 0.72f, 0, 0.28f, 1.05f, 0, 1.05f), 12, Violet.Dark, Violet.Mid)
        .Pair(side => side
            .Plate(new(0.36f, 0.3f, -0.54f), Outline(-0.2f, -0.1f, 0.18f, -0.12f, 0.2f, 0.22f), 0.24f, Ink)
            .Disc(new(0.42f, 0.28f, -0.66f), 0.06f, 0.03f, Gold.Light, sides: 8)
            .Plate(new(0, -0.75f, -0.38f), Outline(0, 0, 0.28f, -0.14f, 0.28f, 0.14f), 0.1f, Green.Mid)
            .Pipe([new(0.25f, -0.85f, 0), new(0.75f, -1, -0.05f), new(1.02f, -0.72f, -0.1f)], 0.07f, Green.Dark)
            .Plate(new(1.07f, -0.6f, -0.1f), Polygons.Star(5, 0.24f, 0.12f), 0.1f, Green.Mid, roll: -20))
        .Build();

    /// <summary>
    /// The face is not symmetrical, so the eye, its brow, the patch and its strap stay outside
    /// Pair; inside it, they would appear on both sides. The strap passes over the patch at x 0.3
    /// and ends at the side of the head. The three tentacles on a side start at different depths,
    /// 0.1, -0.05 and -0.25, so that they pass in front of one another instead of merging.
    /// </summary>
    public static Mesh Octopus() => new MeshBuilder()
        .Egg(new(0, 0.15f, 0), new(0.82f, 0.82f, 0.62f), Pink.Mid, sides: 12)
        .Plate(new(0, 0.66f, -0.1f),
            Outline(-1, 0, 0, 0.08f, 1, 0, 0.82f, 0.3f, 0.55f, 0.36f, 0.32f, 0.72f, -0.32f, 0.72f, -0.55f, 0.36f,
            -0.82f, 0.3f), 0.8f, Slate.Dark, bevel: 0.06f)
        .Disc(new(0, 1.1f, -0.52f), 0.14f, 0.06f, white).Block(new(0, 0.96f, -0.52f), new(0.15f, 0.12f, 0.06f), white)
        .Eye(new(-0.3f, 0.25f, -0.53f), 0.23f, Blue.Mid)
        .Block(new(-0.28f, 0.48f, -0.6f), new(0.48f, 0.1f, 0.16f), Pink.Dark, roll: -16)
        .Egg(new(0.3f, 0.24f, -0.55f), new(0.22f, 0.21f, 0.1f), Ink)
        .Pipe([new(0, 0.66f, -0.5f), new(0.3f, 0.26f, -0.6f), new(0.66f, 0.08f, -0.38f)], 0.035f, Ink)
        .Grin(new(0, -0.12f, -0.52f), 0.3f, teeth: 3)
        .Pair(side => side
            .Disc(new(0.06f, 1.1f, -0.55f), 0.04f, 0.03f, Ink, sides: 6)
            .Tentacle(new(0.55f, -0.4f, 0.1f), heading: -50, curl: 32, Pink.Mid)
            .Tentacle(new(0.4f, -0.5f, -0.05f), heading: -95, curl: 24, Pink.Dark)
            .Tentacle(new(0.18f, -0.5f, -0.25f), heading: -108, curl: 13, Pink.Mid))
        .Build();

    /// <summary>
    /// The thirteen-pointed star is a thick plate around the head that reads as a ragged mane, with
    /// the blue face set in front of it. The legs end in paws whose undersides come to about -1.66,
    /// just above the ground.
    /// </summary>
    public static Mesh Yeti() => new MeshBuilder()
        .Egg(new(0, -0.45f, 0), new(0.8f, 0.8f, 0.55f), white, sides: 10)
        .Egg(new(0, -0.62f, -0.32f), new(0.5f, 0.48f, 0.28f), PaleBlue, sides: 10)
        .Plate(new(0, 0.45f, -0.05f), Polygons.Star(13, 0.82f, 0.66f), 0.8f, white, bevel: 0.1f)
        .Egg(new(0, 0.4f, -0.42f), new(0.56f, 0.5f, 0.2f), Blue.Mid, sides: 12)
        .Egg(new(0, 0.4f, -0.62f), new(0.1f, 0.06f, 0.06f), Navy.Dark)
        .Grin(new(0, 0.28f, -0.56f), 0.32f, teeth: 4)
        .Pair(side => side
            .Eye(new(0.21f, 0.58f, -0.57f), 0.13f, Orange.Mid)
            .Block(new(0.22f, 0.72f, -0.62f), new(0.38f, 0.11f, 0.14f), white, roll: 20)
            .Rod(new(0.5f, 0.85f, -0.1f), new(0.85f, 1.05f, -0.1f), 0.15f, Gold.Dark, taper: 0.7f)
            .Spike(new(0.82f, 1, -0.1f), new(0.8f, 1.42f, -0.1f), 0.11f, Gold.Mid)
            .Pipe([new(0.6f, -0.15f, 0), new(1, -0.42f, -0.05f), new(1, -0.85f, -0.15f)], 0.22f, white)
            .Paw(new(1, -1, -0.18f), 0.26f, Blue.Mid)
            .Rod(new(0.36f, -1, 0), new(0.4f, -1.45f, 0), 0.26f, white)
            .Paw(new(0.44f, -1.45f, -0.14f), 0.3f, Blue.Mid))
        .Build();

    /// <summary>
    /// The hull's seven points give bands 0 to 5, and the switch colours them by index: 2 is the
    /// upright rim, 3 the upper slope and 4 the collar below the dome. A point added to the outline
    /// shifts these numbers. The lamps follow the rim's ellipse from -1.26 to 1.26 radians, so they
    /// cover the front alone; i = 3 is the middle one, at z -0.73.
    /// </summary>
    public static Mesh Saucer() => new MeshBuilder()
        .At(0, -0.42f, 0, scale: new(1, 1, 0.62f)).Lathe(
            Outline(0, -0.42f, 0.6f, -0.38f, 1.2f, -0.1f, 1.2f, 0.1f, 0.68f, 0.32f, 0.6f, 0.42f, 0, 0.42f),
            (band, _) => band switch { 2 => Violet.Mid, 3 => Grey.Light, 4 => Gold.Mid, _ => Slate.Light }, sides: 16)
        .Times(7, (rim, i) => rim.Ball(
            new(MathF.Sin((i - 3) * 0.42f) * 1.19f, -0.42f, -MathF.Cos((i - 3) * 0.42f) * 0.73f),
            0.08f, i % 2 == 0 ? Gold.Mid : Neon.Mid))
        .Egg(new(0, 0.45f, 0), new(0.66f, 0.58f, 0.45f), Green.Light, sides: 12)
        .Eye(new(0, 0.72f, -0.38f), 0.17f, Red.Mid)
        .Grin(new(0, 0.26f, -0.39f), 0.22f, teeth: 3)
        .Spike(new(0, -0.8f, 0), new(0, -1.5f, 0), 0.26f, Orange.Mid)
        .Pair(side => side
            .Eye(new(0.32f, 0.5f, -0.35f), 0.17f, Red.Mid)
            .Pipe([new(0.3f, 0.9f, 0), new(0.4f, 1.15f, 0), new(0.58f, 1.28f, 0)], 0.035f, Green.Mid)
            .Ball(new(0.62f, 1.3f, 0), 0.11f, Pink.Mid)
            .Rod(new(0.88f, -0.25f, 0), new(0.92f, 0.1f, 0), 0.05f, Slate.Mid)
            .Rod(new(0.92f, 0.16f, 0.2f), new(0.92f, 0.16f, -0.35f), 0.15f, Red.Mid, sides: 8)
            .Disc(new(0.92f, 0.16f, -0.36f), 0.09f, 0.03f, Ink, sides: 8)
            .Spike(new(0.52f, -0.76f, 0), new(0.66f, -1.22f, 0), 0.15f, Gold.Mid))
        .Build();

    /// <summary>
    /// Belly plates are 0.3 high at steps of 0.21, so they overlap, and i % 3 picks the first and
    /// last as the narrower ones. The wing's spar runs through three corners of the wing plate:
    /// corner (0.6, 0.95) plus the root (0.4, -0.3) gives the spar's (1, 0.65). Move both together.
    /// The tail is outside Pair because there is just one.
    /// </summary>
    public static Mesh Dragon() => new MeshBuilder()
        .Egg(new(0, -0.65f, 0.05f), new(0.62f, 0.75f, 0.5f), Red.Mid, sides: 10)
        .Times(4, (belly, i) =>
            belly.Egg(new(0, -0.38f - i * 0.21f, -0.3f), new(i % 3 == 0 ? 0.32f : 0.4f, 0.15f, 0.2f), Gold.Mid))
        .Egg(new(0, 0.5f, 0), new(0.64f, 0.56f, 0.48f), Red.Mid, sides: 10)
        .Egg(new(0, 0.24f, -0.4f), new(0.46f, 0.24f, 0.3f), Red.Light, sides: 10)
        .Grin(new(0, 0.12f, -0.6f), 0.32f, teeth: 4)
        .Plate(new(0, 0.98f, -0.05f),
            Outline(-0.24f, 0, 0.24f, 0, 0.32f, 0.36f, 0.14f, 0.2f, 0, 0.44f, -0.14f, 0.2f, -0.32f, 0.36f), 0.36f, Gold.Mid)
        .Tentacle(new(0.35f, -1.15f, 0.3f), heading: -35, curl: 20, Red.Dark)
        .Pair(side => side
            .Eye(new(0.27f, 0.62f, -0.4f), 0.17f, Gold.Mid)
            .Block(new(0.27f, 0.79f, -0.46f), new(0.42f, 0.1f, 0.16f), Red.Dark, roll: 22)
            .Ball(new(0.14f, 0.33f, -0.66f), 0.045f, Ink, sides: 6)
            .Spike(new(0.42f, 0.8f, 0), new(0.78f, 1.3f, 0), 0.14f, Cream.Mid)
            .Plate(new(0.4f, -0.3f, 0.3f), Outline(0, 0, 0.6f, 0.95f, 0.98f, 0.1f, 0.76f, 0.16f, 0.66f,
                -0.16f, 0.46f, -0.04f, 0.22f, -0.34f), 0.07f, Orange.Mid)
            .Pipe([new(0.4f, -0.3f, 0.27f), new(1, 0.65f, 0.27f), new(1.38f, -0.2f, 0.27f)], 0.055f, Red.Dark)
            .Rod(new(0.45f, -0.3f, -0.1f), new(0.6f, -0.55f, -0.35f), 0.13f, Red.Mid)
            .Paw(new(0.6f, -0.6f, -0.38f), 0.17f, Red.Dark)
            .Paw(new(0.44f, -1.42f, -0.1f), 0.32f, Red.Dark))
        .Build();

    /// <summary>
    /// These members work in multiples of the radius they are given, so a feature keeps its
    /// proportions at any size. In Grin, teeth are 1.6 wide at steps of 1.7, in units of radius /
    /// teeth: with radius 0.5 and five teeth, each is 0.16 wide and they stand 0.17 apart, from
    /// -0.34 to 0.34. More teeth therefore come out smaller, and an even number leaves the gap in
    /// the middle.
    /// </summary>
    extension(MeshBuilder boss)
    {
        // The discs are equally thick, but their centres lie 0.46, 0.5 and 0.54 radii forward, so
        // iris, pupil and glint each show in front of the one before. With equal depths they would
        // flicker or vanish.
        MeshBuilder Eye(Vector3 at, float radius, Color iris) => boss
            .Egg(at, new Vector3(1, 1, 0.5f) * radius, white, sides: 10)
            .Disc(at - new Vector3(0, 0, 0.46f) * radius, radius * 0.55f, radius * 0.2f, iris)
            .Disc(at - new Vector3(0, 0, 0.5f) * radius, radius * 0.33f, radius * 0.2f, Ink)
            .Disc(at + new Vector3(0.2f, 0.2f, -0.54f) * radius, radius * 0.14f, radius * 0.2f, white, sides: 6);

        /// <summary>An open mouth that hangs from its upper lip.</summary>
        MeshBuilder Grin(Vector3 lip, float radius, int teeth) => boss
            .At(lip, scale: new(1, 0.75f, 1)).Extrude(Polygons.Sector(0, radius, 180, 360, steps: 8), 0.22f, Ink)
            .Egg(lip + new Vector3(0, -0.56f * radius, -0.11f), new(radius * 0.42f, radius * 0.16f, 0.02f), Red.Mid)
            .Times(teeth, (mouth, i) => mouth
                .At(lip + new Vector3((i - (teeth - 1) / 2f) * 1.7f * radius / teeth, 0, -0.12f),
                    scale: new Vector3(radius / teeth))
                .Extrude(Outline(-0.8f, 0, 0.8f, 0, 0, -1.4f), 0.2f, white));

        // The claws start inside the pad and end 0.7 radii down, level with its underside, so a
        // foot rests on both. For the Cyclops, a foot at -1.44 with radius 0.3 ends at -1.65.
        MeshBuilder Paw(Vector3 at, float radius, Color color) => boss
            .Egg(at, new Vector3(1, 0.7f, 1.1f) * radius, color)
            .Times(3, (paw, i) => paw.Spike(
                at + new Vector3((i - 1) * 0.5f, 0, -0.8f) * radius, at + new Vector3((i - 1) * 0.65f, -0.7f, -1.3f) * radius,
                radius * 0.24f, Cream.Mid, sides: 4));

        /// <summary>A limb that sets off at an angle, and curls more and more tightly as it thins.</summary>
        MeshBuilder Tentacle(Vector3 root, float heading, float curl, Color color)
        {
            const int Joints = 6;
            const float Taper = 0.86f;
            for (int joint = 0; joint < Joints; joint++)
            {
                // Thickness and length shrink together, from 1 at the first joint to about 0.47 at
                // the sixth.
                float size = MathF.Pow(Taper, joint);
                // The step has no z, so a limb stays at the depth of its root.
                Vector3 next = root + new Vector3(Vectors.OnCircle(heading, 0.3f * size), 0);
                // The ball has the radius of the rod's thin end, which is also where the next rod
                // starts, so it fills the bend. After each joint the turn grows by 0.3 of curl: a
                // curl of 32 turns 16, 25.6, 35.2, 44.8 and 54.4 degrees, 176 in all before the
                // last segment.
                boss.Rod(root, next, 0.19f * size, color, Taper).Ball(next, 0.19f * size * Taper, color, sides: 6);
                (root, heading) = (next, heading + curl * (0.5f + joint * 0.3f));
            }
            return boss;
        }
    }

    /// <summary>
    /// Its corners stay within 0.21 of the centre, so it fits on the robot's chest disc of radius
    /// 0.26.
    /// </summary>
    static Vector2[] Bolt => Outline(0.06f, 0.2f, -0.12f, -0.03f, -0.01f, -0.03f, -0.06f, -0.2f, 0.12f, 0.04f, 0.01f, 0.04f);
}
