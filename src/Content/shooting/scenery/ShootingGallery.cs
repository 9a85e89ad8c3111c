/*
 * Models a fairground booth as one scene and gives it an air for day or night. The constructor
 * stores the two sets of shades and the night flag, then wraps four builder methods in a recipe;
 * Surroundings runs that recipe and adds the name and the atmosphere. The builders share one
 * Diorama: bulbs and the rayed back wall go into its Lights, the turning ornaments go through
 * Turning, and the rest goes into its Ground. z grows away from the player, from the tiles in
 * front to the back wall.
 */
using static FerroWind.Content.Modelling;
using static FerroWind.Content.Nature;
using static FerroWind.Engine.Color;

namespace FerroWind.Content;

/// <summary>
/// A fairground booth, seen from the player's place at the origin. Its targets slide along behind rows of cut-outs.
/// </summary>
public sealed class ShootingGallery
{
    /// <summary>
    /// Front and BackWall are distances along z, Opening is the x of the post on either side, and
    /// Eaves is a height.
    /// </summary>
    const float Front = 4.7f, BackWall = 10.5f, Opening = 1.42f, Eaves = 3.25f;
    /// <summary>
    /// Odd, so that one stripe is centred on x = 0 and both outermost stripes come out cream.
    /// </summary>
    const int Stripes = 11;
    const float StripeWidth = 0.34f;

    readonly Shades cloth, rows;
    readonly bool byNight;
    readonly Func<SceneObject> booth;

    internal ShootingGallery(string name, Shades cloth, Shades rows, bool byNight)
    {
        (Name, this.cloth, this.rows, this.byNight) = (name, cloth, rows, byNight);
        booth = Diorama.Recipe(stage =>
        {
            BuildFront(stage);
            BuildRoof(stage);
            BuildRows(stage);
            PaintBackWall(stage);
        });
    }

    public string Name { get; }
    public Color BarrierColor => cloth.Mid;

    /// <summary>The booth and its air.</summary>
    public SceneObject Surroundings() =>
        booth().Named(Name).With(byNight ? new Atmosphere { SkyTop = Hex(0x1B1650), Horizon = Hex(0x7A3FC0) } : new Atmosphere());

    void BuildFront(Diorama stage)
    {
        const int Tiles = 8;
        // i / Tiles is the whole-number row, and adding it shifts the colours by one per row; with
        // 8 tiles to a row, the columns would otherwise keep one colour. So i = 0 is cream and i =
        // 8, right behind it, is not. The tiles end at z = 5, where the dark floor starts.
        stage.Ground
            .Times(Tiles * 5, (floor, i) => floor.Patch(
                new((i % Tiles - 3.5f) * 0.5f, 0, 2.75f + i / Tiles * 0.5f), Polygons.Regular(4, 0.5f / MathF.Sqrt(2), 45),
                (i + i / Tiles) % 2 == 0 ? Palette.Cream.Mid : byNight ? Palette.Slate.Light : Palette.Wood.Light))
            .Patch(Vector3.Zero, Outline(-5, 5, 5, 5, 5, BackWall, -5, BackWall), rows.Dark)
            .Times(Stripes, (counter, i) =>
                counter.Block(new(StripeX(i), 0.3f, Front), new(StripeWidth, 0.6f, 0.3f), StripeColor(i)))
            .Block(new(0, 0.05f, Front), new(4, 0.1f, 0.38f), Palette.Gold.Dark)
            .Block(new(0, 0.64f, Front), new(4, 0.1f, 0.56f), Palette.Wood.Mid, bevel: 0.03f)
            .Times(5, (counter, i) => counter.Plate(
                new(StripeX(i * 2 + 1), 0.34f, Front - 0.16f), Polygons.Star(5, 0.13f, 0.06f), 0.03f, Palette.Gold.Mid))
            .Pair(side => side
                .Pipe([.. Enumerable.Range(0, 13).Select(i => new Vector3(Opening, 0.7f + i * 0.25f, Front + 0.05f))],
                    0.07f, White, cloth.Mid)
                .Times(4, (curtain, fold) => curtain.Pipe(
                    [new(0.95f + fold * 0.2f, 3.6f, 5.2f), new(1.15f + fold * 0.16f, 2.85f, 5.2f),
                        new(1.55f + fold * 0.08f, 2.3f, 5.2f)],
                    0.12f, fold % 2 == 0 ? cloth.Dark : cloth.Mid))
                .Times(3, (cans, i) => cans.Banded(
                    new(0.98f + i * 0.085f, 0.69f + i % 2 * 0.2f, Front - 0.1f),
                    Outline(0.075f, 0, 0.075f, 0.05f, 0.075f, 0.15f, 0.075f, 0.2f, 0, 0.2f),
                    8, Palette.Grey.Light, i == 1 ? Palette.Green.Mid : Palette.Orange.Mid, Palette.Grey.Light)));
    }

    void BuildRoof(Diorama stage)
    {
        const float Lip = Front - 0.3f, Ridge = Eaves + 0.62f;
        for (int i = 0; i < Stripes; i++)
        {
            float x = StripeX(i), left = x - StripeWidth / 2, right = x + StripeWidth / 2;
            // Both upper corners are drawn in by the same 0.9, so neighbouring stripes still meet:
            // the outermost edge goes from 1.87 to 1.683. The quad's corners are measured from the
            // origin, the half disc that hangs below from the lip.
            stage.Ground.At(Vector3.Zero)
                .Quad(new(left, Eaves, Lip), new(left * 0.9f, Ridge, Front), new(right * 0.9f, Ridge, Front),
                    new(right, Eaves, Lip), StripeColor(i))
                .At(x, Eaves, Lip).Flat(Polygons.Sector(0, StripeWidth / 2, 180, 360, steps: 6), StripeColor(i).Shaded(0.93f));
            stage.Lights.Ball(new(x, Ridge, Front - 0.1f), 0.045f, Palette.Gold.Light, sides: 6);
        }
        stage.Ground.Block(new(0, Ridge, Front), new(4, 0.16f, 0.12f), Palette.Gold.Dark, bevel: 0.02f)
            .Striped(new(0, Ridge, Front + 2.2f), Outline(2.2f, 0, 1.5f, 0.75f, 0, 2), 20, Palette.Cream.Mid, cloth.Mid);
    }

    void BuildRows(Diorama stage)
    {
        const int Crests = 15;
        var wave = Outline(-0.3f, -1, 0.3f, -1, 0.3f, -0.16f, 0.18f, -0.17f, 0.1f, -0.1f, 0.16f, 0.02f,
            0, 0, -0.14f, -0.1f, -0.3f, -0.16f);
        // The arc starts on the right, above the second corner, so the outline runs round without
        // crossing itself.
        Vector2[] cloud = [new(-0.3f, -1), new(0.3f, -1), .. Arc(new(0, -0.3f, 0), 0.3f, 0, 180, 6).Select(Vectors.XY)];
        for (int line = 0; line < Arenas.Depths.Count; line++)
        {
            float z = Arenas.Depths[line] - 0.3f, top = Arenas.HeightOf(line) - 0.72f;
            var (color, shift) = (Lerp(rows.Mid, rows.Light, line / 2f), line * 0.2f);
            // Each crest is drawn twice: the white one stands 0.045 higher and 0.01 farther back,
            // so it shows as a rim above the coloured one. Crests are 0.6 wide and 0.6 apart, so
            // they join up, and shift moves each line on by a third of a crest.
            stage.Ground.Times(Crests, (row, i) => row
                .At((i - Crests / 2) * 0.6f + shift, top, z).Flat(byNight ? cloud : wave, White)
                .At((i - Crests / 2) * 0.6f + shift, top - 0.045f, z - 0.01f).Flat(byNight ? cloud : wave, color));
        }
    }

    void PaintBackWall(Diorama stage)
    {
        const int Rays = 24;
        var (one, other) = byNight ? (Hex(0x3A3A9E), Hex(0x4747B5)) : (Hex(0xFFE9A8), Hex(0xFFD877));
        var centre = new Vector3(0, 1.3f, BackWall);
        stage.Lights.Times(Rays, (wall, i) => wall.At(centre).Flat(
            [Vector2.Zero, Vectors.OnCircle(i * 360f / Rays, 4.6f), Vectors.OnCircle((i + 1) * 360f / Rays, 4.6f)],
            i % 2 == 0 ? one : other));

        Color[] flags = [Palette.Red.Mid, Palette.Blue.Mid, Palette.Green.Mid, Palette.Violet.Mid, Palette.Orange.Mid];
        // The string sags as a parabola, from 3.8 at the middle flag to 3.8 + 36 * 0.014 = 4.304
        // at the ends. Its slope grows by about 3.8 degrees per flag, which is why the roll uses
        // that factor; change one and the flags no longer follow the curve.
        stage.Ground.Times(13, (bunting, i) => bunting
            .At((i - 6) * 0.42f, 3.8f + (i - 6) * (i - 6) * 0.014f, 9.6f, new(0, 0, (i - 6) * 3.8f))
            .Flat(Outline(-0.21f, 0, 0.21f, 0, 0, -0.42f), flags[i % flags.Length]));

        var ornament = byNight
            ? new MeshBuilder().Extrude(Polygons.Star(5, 0.3f, 0.14f), 0.1f, Palette.Gold.Mid, bevel: 0.04f).Build()
            : new MeshBuilder().Times(6, (pinwheel, i) => pinwheel.Plate(
                Vector3.Zero, Outline(0, 0, 0.36f, 0, 0.2f, 0.2f), 0.02f, i % 2 == 0 ? White : Palette.Blue.Mid, roll: i * 60))
                    .Build();
        for (int i = -2; i <= 2; i++)
            stage.Turning(ornament, new(i * 0.95f, 3.05f - i * i * 0.03f, 10.2f), scale: i % 2 == 0 ? 0.9f : 0.65f,
                i % 2 == 0 ? 40 : -55);
        var hill = Mound(byNight ? Hex(0x6A5BD8) : Hex(0x7ED957), 1);
        stage.Ground.Pair(side => side.At(2.9f, 0, BackWall, scale: new(1.7f, 1.5f, 0.5f)).Add(hill));
    }

    /// <summary>
    /// The halving is in whole numbers, so stripe 5 is the middle one, stripe 0 lies at -1.7 and
    /// stripe 10 at 1.7.
    /// </summary>
    static float StripeX(int stripe) => (stripe - Stripes / 2) * StripeWidth;

    Color StripeColor(int stripe) => stripe % 2 == 0 ? Palette.Cream.Mid : cloth.Mid;
}
