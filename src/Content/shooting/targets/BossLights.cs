using static FerroWind.Content.Modelling;

namespace FerroWind.Content;

/// <summary>What lights up a beaten boss while the world around it goes dark.</summary>
static class BossLights
{
    // A sheet through the boss's middle: a cone around it would veil its face.
    static readonly Mesh beam = new MeshBuilder()
        .Flat(Outline(-1.3f, 0.04f, 1.3f, 0.04f, 0.2f, 7, -0.2f, 7), Color.White)
        .Patch(new(0, 0.04f, 0), Polygons.Regular(20, 1.3f), Color.White)
        .Build();

    static readonly ParticleStyle sparks = new(Art.Get("sparkle"), Art.Get("star"))
    {
        Rate = 22,
        Life = (0.5f, 0.9f),
        Speed = (1.8f, 3),
        Size = (0.18f, 0.36f),
        Spin = (-200, 200),
        Area = new Vector3(1.2f, 1.2f, 0.2f),
        Colors = [Color.White, Palette.Gold.Light],
        InRealTime = true,
    };

    public static SceneObject Spotlight() =>
        new MeshRenderer { Mesh = beam, Material = { Color = Palette.Gold.Light.WithAlpha(0.22f), Unlit = true } };

    public static SceneObject Aura() => new ParticleEmitter { Style = sparks }.Holding(
        new Billboard { Sprite = Art.Get("rays"), Size = 3.8f, Color = Palette.Gold.Mid, Glows = true }
            .With(new Spin()).At(0, 0, 0.8f));
}
