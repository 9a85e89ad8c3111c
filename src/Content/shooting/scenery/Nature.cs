using static FerroWind.Content.Modelling;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>Props that several lands share, each in its own colours. They stand on the origin.</summary>
static class Nature
{
    const float CloudDistance = 200;

    public static readonly Color Bark = Hex(0x9A5B32);

    /// <param name="tips">The upper part of each tier, which may be snow.</param>
    public static Mesh Pine(Color needles, Color tips) => new MeshBuilder()
        .Rod(Vector3.Zero, new(0, 0.8f, 0), 0.14f, Bark, sides: 5)
        .Times(3, (tree, tier) => tree
            .At(new(0, 0.65f + tier * 0.72f, 0), new(0, tier * 25, 0), new Vector3(1 - tier * 0.2f))
            .Lathe(Outline(0.9f, 0, 0.6f, 0.5f, 0, 1.55f), (band, _) => band == 0 ? needles : tips, sides: 7))
        .Build();

    public static Mesh Rock(Color stone) => new MeshBuilder()
        .At(Vector3.Zero, scale: new(1, 1, 0.8f)).Lathe(Outline(0.46f, 0, 0.5f, 0.22f, 0.3f, 0.52f, 0, 0.6f), stone, sides: 6)
        .Banded(new(0.45f, 0, -0.25f), Outline(0.24f, 0, 0.17f, 0.22f, 0, 0.28f), 5, stone.Shaded(0.92f))
        .Build();

    public static Mesh Tuft(Color blades) => new MeshBuilder()
        .Times(3, (tuft, i) =>
            tuft.At(0, 0, i * 0.01f, new(0, 0, 28 - i * 28)).Flat(Outline(-0.05f, 0, 0.05f, 0, 0, 0.3f), blades))
        .Build();

    /// <summary>A dome of radius 1.</summary>
    public static Mesh Mound(Color color, float height, int sides = 8) => new MeshBuilder()
        .Lathe(Outline(1, 0, 0.8f, height * 0.55f, 0.42f, height * 0.9f, 0, height), color, sides).Build();

    /// <summary>A peak of radius 1 and height 1.</summary>
    public static Mesh Mountain(Color rock, Color cap) => new MeshBuilder()
        .Banded(Vector3.Zero, Outline(1, 0, 0.3f, 0.66f, 0, 1), 7, rock, cap)
        .Banded(new(0.55f, 0, -0.3f), Outline(0.6f, 0, 0, 0.55f), 5, rock.Shaded(0.94f))
        .Build();

    /// <summary>A flat-topped rock in layers, of radius 1.</summary>
    public static Mesh Mesa(Color rock, Color seam, Color top, float height) => new MeshBuilder()
        .At(Vector3.Zero, scale: new(1, height, 1))
        .Lathe(Outline(1, 0, 0.82f, 0.25f, 0.8f, 0.42f, 0.74f, 0.52f, 0.72f, 0.86f, 0.79f, 0.88f, 0.75f, 1, 0, 1),
            (band, _) => band switch { 0 or 2 or 4 => seam, 1 or 3 => rock, _ => top }, sides: 7)
        .Build();

    public static Mesh Crate() => new MeshBuilder()
        .Block(new(0, 0.3f, 0), new(0.56f, 0.56f, 0.56f), Palette.Wood.Dark)
        .Block(new(0, 0.3f, 0), new(0.7f, 0.09f, 0.59f), Palette.Wood.Light, roll: 45)
        .Times(2, (crate, i) => crate.Block(new(0, 0.045f + i * 0.52f, 0), new(0.63f, 0.09f, 0.63f), Palette.Wood.Mid))
        .Pair(side => side.Block(new(0.27f, 0.3f, 0), new(0.08f, 0.5f, 0.62f), Palette.Wood.Mid))
        .Build();

    public static Mesh Barrel() => new MeshBuilder()
        .Banded(Vector3.Zero, Outline(0.26f, 0, 0.31f, 0.16f, 0.33f, 0.23f, 0.33f, 0.52f, 0.31f, 0.59f, 0.26f, 0.75f), 8,
            Palette.Wood.Mid, Palette.Slate.Mid)
        .Patch(new(0, 0.73f, 0), Polygons.Regular(8, 0.27f), Palette.Wood.Light)
        .Build();

    /// <summary>A house whose gable faces the player, 2 wide.</summary>
    public static Mesh Cottage(Color walls, Color roof, Color trim) => new MeshBuilder()
        .Plate(Vector3.Zero, Outline(-1, 0, 1, 0, 1, 1.4f, 0, 2.3f, -1, 1.4f), 1.8f, walls)
        .Plate(Vector3.Zero, Outline(0, 2.25f, 1.25f, 1.12f, 1.36f, 1.36f, 0, 2.6f, -1.36f, 1.36f, -1.25f, 1.12f), 2.2f, roof)
        .Block(new(0.6f, 2.3f, 0.2f), new(0.3f, 0.7f, 0.3f), trim)
        .Block(new(-0.4f, 0.5f, -0.9f), new(0.52f, 1, 0.08f), trim)
        .Block(new(0.45f, 0.8f, -0.9f), new(0.56f, 0.56f, 0.08f), trim)
        .Block(new(0.45f, 0.8f, -0.92f), new(0.42f, 0.42f, 0.08f), Palette.Gold.Light)
        .Disc(new(0, 1.6f, -0.9f), 0.2f, 0.08f, Palette.Gold.Light, sides: 8)
        .Build();

    /// <summary>Points along an upright arc that faces the player.</summary>
    public static IEnumerable<Vector3> Arc(Vector3 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => centre + new Vector3(Vectors.OnCircle(float.Lerp(fromDegrees, toDegrees, (float)i / steps), radius), 0));

    /// <summary>A hot-air balloon around its envelope's centre.</summary>
    public static Mesh Balloon(Color one, Color other) => new MeshBuilder()
        .Striped(Vector3.Zero, Outline(0.25f, -1.25f, 0.8f, -0.6f, 1, 0, 0.87f, 0.55f, 0.5f, 0.9f, 0, 1.02f), 12, one, other)
        .Pair(side => side.Rod(new(0.22f, -1.25f, 0), new(0.15f, -1.6f, 0), 0.025f, Bark, sides: 3))
        .Block(new(0, -1.7f, 0), new(0.4f, 0.3f, 0.4f), Palette.Wood.Mid)
        .Build();

    extension(Diorama diorama)
    {
        /// <summary>Sets copies of a landform across the skyline, each given as its x and its size.</summary>
        public void Ridge(Mesh landform, float z, params (float X, float Size)[] copies)
        {
            foreach (var (x, size) in copies)
                diorama.Ground.Put(landform, new(x, 0, z + diorama.Dice.Range(0f, 6f)), size, yaw: diorama.Dice.Range(0f, 360f));
        }

        /// <summary>Hangs clouds in the far sky, each given as its x, its height and its size.</summary>
        public void Clouds(Color color, params (float X, float Y, float Size)[] clouds)
        {
            var puff = Mound(color, 0.9f);
            var cloud = new MeshBuilder()
                .Put(puff, Vector3.Zero).Put(puff, new(-1.1f, 0, -0.2f), 0.62f).Put(puff, new(1, 0, -0.2f), 0.72f)
                .Put(puff, new(1.7f, 0, 0), 0.4f).Build();
            // Tipped to face the eye, which would otherwise look up into the hollow domes.
            foreach (var (x, y, size) in clouds)
                diorama.Ground.At(new(x, y, CloudDistance), new(-float.RadiansToDegrees(y / CloudDistance) - 4, 0, 0),
                    new Vector3(x < 0 ? -size : size, size, size)).Add(cloud);
        }

        /// <summary>Floats a model in the air, bobbing.</summary>
        public void Adrift(Mesh model, Vector3 at, float scale) => diorama.Moving(() => new MeshRenderer { Mesh = model }
            .With(new Sway { Shift = new(0, scale * 0.2f, 0), Degrees = new(0, 0, 3), Seconds = 6, Phase = at.X })
            .At(at).Scaled(scale));

        /// <summary>Fills the air before the player with specks that drift up, or down at a negative speed.</summary>
        public void Specks(string sprite, float rise, params Color[] colors)
        {
            var style = new ParticleStyle(Art.Get(sprite))
            {
                Burst = 20,
                Rate = 14,
                Life = (3, 4),
                Speed = (MathF.Abs(rise) * 0.6f, MathF.Abs(rise)),
                Direction = new Vector3(0, MathF.Sign(rise), 0),
                Spread = 25,
                Size = (0.1f, 0.2f),
                Area = new Vector3(9, 6, 12),
                Colors = colors,
                FadeIn = 0.15f,
                LeftBehind = true,
            };
            diorama.Moving(() => new ParticleEmitter { Style = style }.At(0, 4 - rise, 13));
        }

        /// <summary>Mottles the ground beside the lane.</summary>
        public void Patches(Color color, int count, Between radius)
        {
            for (int i = 0; i < count; i++)
            {
                float size = diorama.Dice.Range(radius.Min, radius.Max), x = 1.5f + size + diorama.Dice.Range(0f, 4f);
                var at = new Vector3(i % 2 == 0 ? x : -x, 0.01f, (i + 0.5f) * Scenery.PieceLength / count);
                diorama.Ground.Patch(at, Polygons.Regular(7, size, firstDegrees: i * 20), color);
            }
        }

        /// <summary>Strews things between the kerb and the props, low enough to pass under any barrier.</summary>
        public void Verge(int count, params Mesh[] kinds)
        {
            for (int i = 0; i < count; i++)
            {
                float x = diorama.Dice.Range(1.6f, 2.5f), z = (i + diorama.Dice.Value) * Scenery.PieceLength / count;
                diorama.Ground.Put(diorama.Dice.Pick(kinds), new(i % 2 == 0 ? x : -x, 0, z), diorama.Dice.Range(0.7f, 1f));
            }
        }
    }
}
