/*
 * A press starts the HoldFire routine, which tries a shot each frame until the release clears
 * _isShooting, with IsReady setting the pace.
 */
namespace FerroWind.Game;

/// <summary>Fires for as long as the touch is held.</summary>
public sealed class SubmachineGuns(Player holder, GunPropertyData data, GunItem item) : GunsBasic(holder, data, item)
{
    bool _isShooting;

    protected override IReadOnlyList<string> fireNames { get; } = [FireTrigger, FireTrigger + "1", FireTrigger + "2"];

    public override void InShootState()
    {
        if (_isShooting)
        {
            // A second press during fire counts as a release, so it stops the gun.
            OutShootState();
            return;
        }
        _isShooting = true;
        player.RestartRoutine(nameof(HoldFire), HoldFire());
    }

    public override void OutShootState()
    {
        _isShooting = false;
        player.HandleInput(false);
    }

    public override void OnPlayerMove() => player.HandleInput(false);

    // Only the release ends the cycle.
    protected override void DamageToken() { }

    IEnumerator<Wait> HoldFire()
    {
        // Testing the model as well ends the loop once it has been destroyed, even if no release
        // came.
        while (_isShooting && _GunInstance.Exists())
        {
            if (IsReady)
                Shoot();
            yield return Wait.Frame;
        }
    }
}
