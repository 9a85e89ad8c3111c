namespace FerroWind.Game;

/// <summary>Holds the variant of the gun table that the run began with.</summary>
public sealed class PropertyManager : MonoSingleton<PropertyManager>
{
    List<GunPropertyData>? GunPropList;

    public void InitGunProp() => GunPropList ??= Tables.Guns;

    /// <param name="i">The gun's level less 1.</param>
    public GunPropertyData GetGunProp(int i)
    {
        InitGunProp();
        return GunPropList![i];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossScenes();
        InitGunProp();
    }
}
