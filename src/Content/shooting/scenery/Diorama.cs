namespace FerroWind.Content;

/// <summary>A stretch of landscape while it is being modelled. All that stands still is merged into three meshes.</summary>
sealed class Diorama
{
    /// <summary>Barriers swing this far to each side of the lane's middle.</summary>
    public const float Clearance = 2;

    /// <summary>The name of the layer that the rest stands on.</summary>
    public const string GroundLayer = "Ground";

    const int PlacingAttempts = 12;
    const float SightMargin = 0.3f;

    static readonly Vector3 sun = new Atmosphere().TowardsSun;

    readonly List<(Vector2 Centre, float Radius)> taken = [];
    readonly List<Func<SceneObject>> moving = [];

    /// <summary>What casts no shadow.</summary>
    public MeshBuilder Ground { get; } = new();

    public MeshBuilder Props { get; } = new();

    /// <summary>What shines by itself, through fog and dusk.</summary>
    public MeshBuilder Lights { get; } = new();

    public SeededDice Dice { get; } = new(seed: 7);

    /// <summary>Models a diorama when it is first wanted. Every copy after that shares its meshes.</summary>
    public static Func<SceneObject> Recipe(Action<Diorama> model)
    {
        var modelled = new Lazy<Func<SceneObject>>(() =>
        {
            var diorama = new Diorama();
            model(diorama);
            return diorama.Finish();
        });
        return () => modelled.Value();
    }

    /// <summary>Stands a prop on a spot of its own, which later scattering keeps off.</summary>
    public void Place(Mesh prop, float x, float z, float scale = 1, float yaw = 0, Mesh? lights = null)
    {
        taken.Add((new Vector2(x, z), Footprint(prop) * scale));
        Props.Put(prop, new(x, 0, z), scale, yaw);
        if (lights is not null)
            Lights.Put(lights, new(x, 0, z), scale, yaw);
    }

    /// <summary>Stands a prop at even steps along both sides of the lane, its +x side turned outwards.</summary>
    public void Line(Mesh prop, int perSide, float x, float firstZ, Mesh? lights = null)
    {
        for (int i = 0; i < perSide * 2; i++)
            Place(prop, i % 2 == 0 ? x : -x, firstZ + i / 2 * Scenery.PieceLength / perSide, yaw: i % 2 * 180, lights: lights);
    }

    /// <summary>Strews props along both sides of the lane, each kind in its turn.</summary>
    /// <param name="gap">How far a prop's near edge is from the clear strip.</param>
    public void Scatter(int perSide, Between gap, Between scale, params Mesh[] kinds)
    {
        for (int i = 0; i < perSide * 2; i++)
        {
            var (prop, side) = (kinds[(i / 2 + i % 2 * (kinds.Length / 2)) % kinds.Length], i % 2 == 0 ? 1 : -1);
            float size = Dice.Range(scale.Min, scale.Max), radius = Footprint(prop) * size;
            for (int attempt = 0; attempt < PlacingAttempts; attempt++)
            {
                float x = side * (Clearance + radius + Dice.Range(gap.Min, gap.Max));
                var spot = new Vector2(x, (i / 2 + Dice.Value) * Scenery.PieceLength / perSide);
                if (taken.Exists(other => Vector2.Distance(other.Centre, spot) < (other.Radius + radius) * 0.7f))
                    continue;
                Place(prop, spot.X, spot.Y, size, yaw: Dice.Range(-30f, 30f));
                break;
            }
        }
    }

    /// <summary>Adds something that turns like a wheel facing the player.</summary>
    public void Turning(Mesh rotor, Vector3 hub, float scale, float degreesPerSecond) => Moving(() =>
        new MeshRenderer { Mesh = rotor }.With(new Spin { DegreesPerSecond = new(0, 0, degreesPerSecond) })
            .At(hub).Scaled(scale).Turned(0, 0, hub.Z));

    public void Moving(Func<SceneObject> build) => moving.Add(build);

    static float Footprint(Mesh prop) => prop.Triangles.ToArray()
        .SelectMany(face => new[] { face.A, face.B, face.C })
        .Max(corner => float.Hypot(corner.X, corner.Z));

    /// <summary>The player never leaves the lane nor turns round, so a third of the faces can never be seen.</summary>
    static Mesh WithoutBacks(Mesh mesh) => new(mesh.Triangles.ToArray().Where(face =>
    {
        bool IsSeenFrom(float z) => Vector3.Dot(face.Normal, new Vector3(0, LineOfFire.EyeHeight, z) - face.A) > -SightMargin;
        // A face in the sun is kept for its shadow.
        return IsSeenFrom(face.A.Z - 2 * MathF.Abs(face.A.X)) || IsSeenFrom(-Backdrop.Reach) || Vector3.Dot(face.Normal, sun) > 0;
    }));

    Func<SceneObject> Finish()
    {
        var (ground, props, lights, extras) = (Ground.Build(), WithoutBacks(Props.Build()), WithoutBacks(Lights.Build()), moving);
        return () => new SceneObject("Diorama").Holding(new MeshRenderer[]
            {
                new MeshRenderer { Mesh = ground }.Named(GroundLayer),
                new() { Mesh = props, Material = { CastsShadow = true } },
                new() { Mesh = lights, Material = { Unlit = true } },
            }
            .Where(layer => !layer.Mesh.Triangles.IsEmpty)
            .Select(layer => layer.Object)
            .Concat(extras.Select(build => build())));
    }
}
