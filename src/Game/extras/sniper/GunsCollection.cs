namespace FerroWind.Game.Extras;

public sealed record GunData(string name, Sprite icon, string gunSightMode, SoundClip fireSound)
{
    public const string IronSight = "IronSight", CrossSight = "CrossSight", DoubleScope = "DoubleScope", ShotGun = "ShotGun";
}

/// <summary>The sample rig's guns, in the order of their models under its gun root.</summary>
public sealed record GunsCollection(GunData[] allGuns)
{
    public const string Path = "Data/GunsCollection";

    public GunData GetGunData(int id) => allGuns[id];
}
