namespace FerroWind.Game;

/// <summary>A spawner that can take its beat from the rotor on its object instead of from its own timer.</summary>
public sealed class InstantiationObjMananger : BulleyeRoll
{
    /// <summary>Spawns after each turn of the rotor.</summary>
    public bool inversionMananger;

    protected override bool RunsByItself => !inversionMananger;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (inversionMananger)
            this.Require<ObjectRotate>().ReachedAction += StartInstance;
    }
}
