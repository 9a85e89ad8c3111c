using FerroWind.Game.PlayerSpace;

namespace FerroWind.Game;

/// <summary>Raises its scope on the press, which slows the barriers for a second, and fires on the release.</summary>
public sealed class SniperGuns(Player holder, GunPropertyData data, GunItem item) : GunsBasic(holder, data, item)
{
    const float ScopeView = 30, BulletTimeSpeed = 0.2f, BulletTimeSeconds = 1;

    bool _isAiming;
    Routine? _BulletTime;

    public override void InShootState()
    {
        if (!IsReady)
            return;
        SetScope(true, ScopeView);
        SetBulletTime(true);
        _BulletTime = player.After(Wait.RealSeconds(BulletTimeSeconds), () => SetBulletTime(false));
    }

    public override void OutShootState()
    {
        if (!_isAiming)
        {
            player.HandleInput(false);
            return;
        }
        // The scope comes down before the shot, so that it cannot undo the slow motion and zoom that a kill may begin.
        bool isFever = WaveMananger.Get().GetCurrentTarget(0) is { IsInFever: true };
        SetScope(false, isFever ? BossTarget.FeverView : PlayerCameraController.NormalView);
        SetBulletTime(false);
        if (!isFever)
            Clock.TimeScale = 1;
        Shoot();
    }

    void SetScope(bool isUp, float view)
    {
        _isAiming = isUp;
        _GunInstance.SetActive(!isUp);
        player.ShootUI.ShowScope(isUp);
        player.cameraController.Camera.KillTweens();
        player.cameraController.Camera.FieldOfView = view;
    }

    void SetBulletTime(bool isOn)
    {
        _BulletTime?.Stop();
        player.ShootUI.ScopeCountDown(isOn);
        WaveMananger.Get().GetAllActiveLevelBasic().ForEach(chunk => chunk.ScaleTween(isOn ? BulletTimeSpeed : 1));
    }
}
