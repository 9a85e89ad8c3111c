using static FerroWind.Content.Modelling;
using static FerroWind.Content.Palette;

namespace FerroWind.Content;

/// <summary>The bosses, each around the point that the line of fire meets. The ground is about 1.67 below it.</summary>
static class BossModels
{
    static readonly Color white = Color.White;

    public static Mesh Robot() => new MeshBuilder()
        .Block(new(0, 0.62f, 0), new(1.25f, 0.85f, 0.8f), Blue.Mid, bevel: 0.1f)
        .Block(new(0, 0.72f, -0.4f), new(1, 0.42f, 0.08f), Navy.Dark, bevel: 0.03f)
        .Times(5, (grille, i) => grille.Block(new((i - 2) * 0.13f, 0.38f, -0.41f), new(0.11f, 0.14f, 0.06f), white))
        .Rod(new(0, 1, 0), new(0, 1.3f, 0), 0.035f, Grey.Mid).Ball(new(0, 1.35f, 0), 0.11f, Red.Mid)
        .Rod(new(0, 0, 0), new(0, 0.3f, 0), 0.25f, Slate.Mid)
        .Block(new(0, -0.35f, 0), new(1.15f, 0.95f, 0.75f), Red.Mid, bevel: 0.1f)
        .Disc(new(0, -0.24f, -0.39f), 0.26f, 0.08f, Grey.Light).Plate(new(0, -0.24f, -0.44f), Bolt, 0.05f, Orange.Mid)
        .Times(3, (panel, i) => panel.Disc(new((i - 1) * 0.22f, -0.63f, -0.39f), 0.06f, 0.06f, i == 1 ? Green.Mid : Gold.Mid, sides: 8))
        .Pair(side => side
            .Plate(new(0.25f, 0.78f, -0.45f), Polygons.Sector(0, 0.18f, 180, 360, steps: 5), 0.04f, Neon.Mid, roll: 16)
            .Rod(new(0.6f, 0.62f, 0), new(0.76f, 0.62f, 0), 0.19f, Gold.Mid, taper: 0.7f, sides: 8)
            .Ball(new(0.66f, -0.08f, 0), 0.2f, Blue.Mid)
            .Pipe([new(0.7f, -0.1f, 0), new(0.95f, -0.36f, -0.1f), new(1.02f, -0.02f, -0.25f)], 0.09f, Grey.Mid)
            .Plate(new(1.03f, 0.16f, -0.25f), Polygons.Sector(0.1f, 0.23f, 125, 415, steps: 7), 0.18f, Gold.Mid)
            .Rod(new(0.3f, -0.8f, 0), new(0.34f, -1.4f, 0), 0.13f, Grey.Mid)
            .Block(new(0.37f, -1.48f, -0.08f), new(0.52f, 0.32f, 0.65f), Blue.Dark, bevel: 0.08f))
        .Build();

    static Vector2[] Bolt => Outline(0.06f, 0.2f, -0.12f, -0.03f, -0.01f, -0.03f, -0.06f, -0.2f, 0.12f, 0.04f, 0.01f, 0.04f);
}
