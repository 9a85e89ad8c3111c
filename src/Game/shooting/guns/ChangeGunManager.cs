namespace FerroWind.Game;

/// <summary>A developer's aid: shows one of the models that hang under its child "Camera".</summary>
public sealed class ChangeGunManager : Component
{
    SceneObject gunsParent => this.Child("Camera")!;

    public void ChangeGun(SceneObject targetGun)
    {
        foreach (var gun in gunsParent.Children)
            gun.SetActive(false);
        targetGun.SetActive(true);
        targetGun.SiblingIndex = 0;
    }
}
