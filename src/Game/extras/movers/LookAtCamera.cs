namespace FerroWind.Game.Extras;

/// <summary>A sign that always faces the player. It is mirrored, because facing the camera shows its back.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnStart() => Object.LocalScale = new Vector3(-1, 1, 1);

    protected override void OnFrame() => Object.LookAt(Camera.Main!.Object.Position);
}
