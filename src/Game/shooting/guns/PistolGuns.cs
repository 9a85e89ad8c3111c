namespace FerroWind.Game;

/// <summary>Fires on the press. A press that comes too soon is dropped.</summary>
public class PistolGuns(Player holder, GunPropertyData data, GunItem item) : GunsBasic(holder, data, item)
{
    public override void InShootState()
    {
        if (IsReady)
            Shoot();
        else
            player.HandleInput(false);
    }
}

/// <summary>Has a pistol's trigger; it differs in its weight, its pump and its shells.</summary>
public sealed class ShotGuns(Player holder, GunPropertyData data, GunItem item) : PistolGuns(holder, data, item);
