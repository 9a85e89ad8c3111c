/*
 * Keeps the player's health: SetHp refills it or takes one point, and after a loss PlayerLoseHp
 * reopens the input gate and flashes a blood splash.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

public sealed partial class Player
{
    const float BloodFadeSeconds = 1;

    public int _PlayerHp { get; private set; }
    public int _MaxPlayerHp { get; private set; }
    public bool isDie { get; private set; }

    /// <summary>Fills the health, or takes one point of it.</summary>
    /// <returns>The health that is left.</returns>
    public int SetHp(bool isInit)
    {
        if (isInit)
            _MaxPlayerHp = GameManager.Instance.LevelType == eLevelType.Rally ? Config.PlayerHp_Rally : Config.PlayerHp;
        _PlayerHp = isInit ? _MaxPlayerHp : Math.Max(0, _PlayerHp - 1);
        isDie = _PlayerHp == 0;
        if (!isInit)
            PlayerLoseHp();
        ShootUI.SetPlayerHp(_PlayerHp, isInit);
        return _PlayerHp;
    }

    void PlayerLoseHp()
    {
        // A dead player's gate stays as it is, so the press that closed it is the last to be
        // accepted.
        if (!isDie)
            HandleInput(false);
        if (ShootUI.PlayerBloodImage is not [_, ..] splashes)
            return;
        var splash = Dice.Cosmetic.Pick(splashes);
        // An earlier hit's fade may still be running on this splash and would pull its alpha down
        // again.
        splash.KillTweens();
        splash.Color = Color.White;
        splash.TweenAlpha(0, BloodFadeSeconds);
    }
}
