namespace FerroWind.Engine;

/// <summary>Hears of a shattering on its own object or on one below it.</summary>
public interface ISplitListener
{
    /// <param name="pieces">Root objects, each with a <see cref="RigidBody"/>. The next throw uses the same ones again.</param>
    void PostSplit(IReadOnlyList<SceneObject> pieces);
}

/// <summary>
/// Bursts the mesh on its object into real pieces of itself. The cutting is done beforehand, so the burst costs nothing.
/// </summary>
public sealed class Shatterable : Component
{
    const int MostPieces = 16;
    const float FastestSpin = 9;

    /// <summary>How many planes its owner should cut it along.</summary>
    public int Cuts = 3;

    /// <summary>Tells its owner to use the planes that suit a target.</summary>
    public bool IsTarget;

    /// <summary>How fast the pieces fly apart, in units a second.</summary>
    public float Speed = 3.2f;

    /// <summary>What every piece gets on top of that: up, and away from the player.</summary>
    public Vector3 Kick = new(0, 2.6f, 1.2f);

    /// <summary>The colour of the cut faces; without one, each solid shows a paler shade of its own.</summary>
    public Color? Inside;

    readonly List<SceneObject> pieces = [];
    List<Mesh>? shards;

    MeshRenderer Renderer => this.Require<MeshRenderer>();

    /// <summary>
    /// Cuts the mesh along planes through a world point, whose normals are in the mesh's own space. Only the first call counts.
    /// </summary>
    public void PreSplit(Vector3 worldPoint, IEnumerable<Vector3> normals)
    {
        if (shards is not null)
            return;
        Vector3 point = Object.ToLocal(worldPoint);
        shards = [Renderer.Mesh];
        foreach (var normal in normals)
        {
            foreach (var shard in shards.OrderByDescending(shard => shard.Bounds.Size.LengthSquared())
                .Take(MostPieces - shards.Count).ToList())
            {
                var (front, back) = MeshCutter.Cut(shard, point, normal, Inside);
                if (front.Triangles.IsEmpty || back.Triangles.IsEmpty)
                    continue;
                shards.Remove(shard);
                shards.AddRange(front, back);
            }
        }
    }

    /// <summary>Hides the mesh, switches off every collider under its parent, and throws the pieces.</summary>
    public void Throw()
    {
        Vector3 centre = Renderer.WorldBounds.Centre;
        PreSplit(centre, Enumerable.Range(0, Cuts).Select(_ => Dice.Cosmetic.Direction()));
        if (pieces.Count == 0)
            pieces.AddRange(shards!.Select(shard => new MeshRenderer { Mesh = shard }.Named("Shard").Hidden().Object.Spawn()));
        pieces.ForEach(piece => Launch(piece, centre));

        Renderer.Enabled = false;
        (Object.Parent ?? Object).GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = false);
        for (var above = Object; above is not null; above = above.Parent)
            foreach (var listener in above.Components.OfType<ISplitListener>().ToList())
                listener.PostSplit(pieces);
    }

    protected override void OnDisable() => pieces.ForEach(piece => piece.SetActive(false));

    protected override void OnDestroy() => pieces.ForEach(piece => piece.Destroy());

    void Launch(SceneObject piece, Vector3 centre)
    {
        var (look, whole, dice) = (piece.Require<MeshRenderer>(), Renderer.Material, Dice.Cosmetic);
        (look.Material.Color, look.Material.MainColor, look.Material.CastsShadow) = (whole.Color, whole.MainColor, true);
        (look.Material.OutlineWidth, look.Material.OutlineColor) = (whole.OutlineWidth * 0.7f, whole.OutlineColor);
        (piece.Position, piece.Rotation, piece.LocalScale) = (Object.Position, Object.Rotation, Object.WorldScale);
        piece.SetActive(true);

        var body = piece.GetOrAdd<RigidBody>();
        body.Velocity = (look.WorldBounds.Centre - centre).Unit() * Speed * dice.Range(0.6f, 1.2f) + Kick;
        body.AngularVelocity = dice.Direction() * FastestSpin * dice.Range(0.4f, 1f);
    }
}
