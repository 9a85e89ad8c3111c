/*
 * Keeps one child gun active and passes it, with its data, to the GunBehaviour on the same object,
 * at start and after each change.
 */
namespace FerroWind.Game.Extras;

/// <summary>Shows one of the gun models that are its children.</summary>
public sealed class GunsManager : Component
{
    SceneObject currentGun = null!, previoursGun = null!;

    static GunsCollection gunsCollection => Assets.Load<GunsCollection>(GunsCollection.Path);

    SoundSource takeGunOutSound => this.Require<SoundSource>();

    public SceneObject GetCurrentGun(out GunData data)
    {
        // The child's place is the index into allGuns, so models and table must be reordered
        // together.
        data = gunsCollection.GetGunData(currentGun.SiblingIndex);
        return currentGun;
    }

    /// <summary>Goes back to the gun before this one.</summary>
    public void ChangeGun() => ChangeGun(previoursGun);

    public void ChangeGun(SceneObject gun)
    {
        (previoursGun, currentGun) = (currentGun, gun);
        // Hiding comes before showing, so choosing the gun already held leaves it active.
        previoursGun.SetActive(false);
        currentGun.SetActive(true);
        takeGunOutSound.Play();
        HandOver();
    }

    protected override void OnStart()
    {
        // First throws if no child is active.
        previoursGun = currentGun = Object.Children.First(gun => gun.ActiveSelf);
        HandOver();
    }

    void HandOver() => this.Require<GunBehaviour>().SetGunBehaviour(GetCurrentGun(out var data), data);
}
