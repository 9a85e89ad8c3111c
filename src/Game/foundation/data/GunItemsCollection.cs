namespace FerroWind.Game;

/// <summary>What a gun is made of in a fight.</summary>
public sealed record GunItem(string gunName, Template gunModel, AnimatorController animationController, SoundClip fireClip);

/// <summary>Every gun's model, animations and sounds. A gun's <c>resourceID</c> is its index here.</summary>
public sealed class GunItemsCollection
{
    // The first three folders are paired by position, and the models are named by their numbers.
    public const string Models = "GunsPrefab", Animations = "GunsAnimationControllers", FireSounds = "GunsAudios";
    public const string ShellSounds = "NormalGunsBulletsAudios", ShotgunShellSounds = "ShotGunsBulletsAudios";

    public readonly List<GunItem> allGunItems =
    [
        .. Assets.LoadAll<Template>(Models)
            .Zip(Assets.LoadAll<AnimatorController>(Animations), Assets.LoadAll<SoundClip>(FireSounds))
            .Select(gun => new GunItem(gun.First.Name, gun.First, gun.Second, gun.Third))
            .OrderBy(gun => int.Parse(gun.gunName, CultureInfo.InvariantCulture)),
    ];

    public readonly List<SoundClip> normalBulletAudios = Assets.LoadAll<SoundClip>(ShellSounds);
    public readonly List<SoundClip> shotGunBulletAudios = Assets.LoadAll<SoundClip>(ShotgunShellSounds);

    public GunItemsCollection()
    {
        Log.Info("Awake");
        Log.Info("Enable");
    }
}
