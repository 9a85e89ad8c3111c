namespace FerroWind.Content;

/// <summary>The chosen gun, floating over the home screen's pedestal.</summary>
public static class GunStand
{
    const float Length = 625, MuzzleLift = 12;

    public static SceneObject Display() =>
        Area("GunDisplay").With(new DisplayManager(), new Sway { Shift = new(0, 9, 0), Seconds = 3.2f });

    internal static SceneObject Gun(int level)
    {
        var gun = GunModel.Of(level);
        var sideOn = Model(gun.Mesh, gun.ScaleFor(Length)).Turned(-MuzzleLift, 90, 0);
        return new SceneObject().Holding(new ShowsItsSide().Holding(sideOn));
    }

    /// <summary>Turns with its parent, but lingers while side on and catches up while end on.</summary>
    sealed class ShowsItsSide : Component
    {
        /// <summary>Its speed while side on, as a share of the parent's.</summary>
        const float Lingering = 0.4f;

        protected override void OnFrame()
        {
            Vector3 ahead = Vector3.Transform(Vector3.UnitZ, Object.Parent!.LocalRotation);
            float lag = MathF.Atan2(ahead.X * Lingering, ahead.Z) - MathF.Atan2(ahead.X, ahead.Z);
            Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, lag);
        }
    }
}
