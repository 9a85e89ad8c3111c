namespace FerroWind.Game.Extras;

/// <summary>Swaps a whole model for the pieces that are its own children, and shoots them away from the player.</summary>
public sealed class Broken : Component
{
    const float Acceleration = 100000;

    public SceneObject WholeModel = null!;
    public List<XiGuaShotBroken.TranCommpot> xiGuaShotBrokens = [];

    public void AddForeStrength()
    {
        WholeModel.SetActive(false);
        foreach (var (piece, body) in xiGuaShotBrokens)
        {
            body.UsesGravity = true;
            piece.SetActive(true);
            piece.Require<BoxCollider>().IsTrigger = false;
            body.AddForce(Vector3.UnitZ * Acceleration * body.Mass, piece.Position);
        }
    }

    protected override void OnStart() => xiGuaShotBrokens = [.. XiGuaShotBroken.TranCommpot.ChildrenOf(Object)];
}
