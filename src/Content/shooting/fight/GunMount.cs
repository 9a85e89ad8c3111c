using FerroWind.Game.PlayerSpace;

namespace FerroWind.Content;

/// <summary>Narrows the gun along with the view, so that a zoom leaves it where it is on the screen.</summary>
sealed class GunMount : Component
{
    public Camera Eye = null!;

    protected override void OnFrame() =>
        Object.LocalScale = new Vector3(new Vector2(Spread(Eye.FieldOfView) / Spread(PlayerCameraController.NormalView)), 1);

    static float Spread(float view) => MathF.Tan(float.DegreesToRadians(view) / 2);
}
