namespace FerroWind.Game;

/// <summary>Sits on the root of a barrier set and knows its pieces.</summary>
public sealed class LevelBarrierRenderCollection : Component
{
    public List<Shatterable> allBroken = [], barrierShatter = [], diamondShatter = [];

    /// <summary>Readies the set's movers for a wave, so that a reused set moves exactly as a new one.</summary>
    public void Rewind(float speed) =>
        this.GetAllInChildren<TweenStateBasic>(includeInactive: true).ForEach(mover => mover.Rewind(speed));

    protected override void OnCreate()
    {
        allBroken = this.GetAllInChildren<Shatterable>(includeInactive: true);
        barrierShatter = allBroken.FindAll(piece => piece.Object.Tag == Tags.Barrier);
        diamondShatter = allBroken.FindAll(piece => piece.Object.Tag == Tags.Diamond);
    }
}
