namespace FerroWind.Game.Extras;

/// <summary>A melon: a hit swaps its whole shell for the hidden pieces that are its children, and throws them.</summary>
public sealed class XiGuaShotBroken : ShotBroken
{
    static readonly Blast blast = new(50, 60, Force: 6000, Radius: 300);

    public List<TranCommpot> obj = [];

    /// <summary>The shell can be hit.</summary>
    public bool haveGet;

    public override void SetData() { }

    public override void StartOperation(Data data)
    {
        var shell = ExitDesObj!;
        shell.Require<MeshRenderer>().Enabled = false;
        if (haveGet)
            shell.Require<Collider>().Enabled = false;
        shell.SetActive(false);
        foreach (var piece in obj.Select(record => record.SceneObject))
        {
            piece.SetActive(true);
            blast.Throw(piece, piece.LocalPosition);
        }
        SetArrowParentOrPalyEffects(data);
    }

    protected override void OnStart()
    {
        Object.Name = Object.Parent!.Name + "1";
        base.OnStart();
        haveGet = ExitDesObj!.Get<Collider>() is SphereCollider or MeshCollider;
        if (haveGet)
            ExitDesObj!.Add(new NameData { NAME = Object.Name });
        obj.AddRange(TranCommpot.ChildrenOf(Object));
    }

    /// <summary>One piece of a breakable object.</summary>
    public sealed record TranCommpot(SceneObject SceneObject, RigidBody rigidbody)
    {
        public static IEnumerable<TranCommpot> ChildrenOf(SceneObject whole) =>
            whole.Children.Select(piece => new TranCommpot(piece, piece.Require<RigidBody>()));
    }
}
