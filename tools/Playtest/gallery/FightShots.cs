/*
 * Stages moments of a fight: shots, shattering barriers, the boss, and the rally and arena modes.
 * Fight writes the gun and the levels into the save, enters the level from home, and only then
 * hands the game to the shot's play. Where the moment depends on the game, a play waits for a
 * condition first and adds a short fixed time after it.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tools;

sealed class FightShots : IGalleryChapter
{
    /// <summary>
    /// The first four are values for SelectGun; the last two are values for shootingLevel,
    /// BossLevel being the one for plays that call BeatBoss.
    /// </summary>
    const int Pistol = 7, Shotgun = 8, Submachine = 9, Sniper = 10, OrdinaryLevel = 32, BossLevel = 10;

    public IEnumerable<Shot> Shots =>
    [
        Fight("FightPistol", Pistol, game => game.ShootWhenClear()),
        Fight("FightShotgun", Shotgun, game => game.ShootWhenClear().Wait(0.35)),
        Fight("FightSubmachine", Submachine, game => game.ShootWhenClear().Frames(1)),
        Fight("FightScope", Sniper, game => game.Press(Playtest.FirePlace).Wait(0.3)),
        Fight("FightShatter", Pistol, game => game.BeatWave().Wait(0.2)),
        Fight("FightRun", Pistol, game => game.BeatWave().WaitUntil(() => game.Player.Object.Position.Z > 6)),
        Fight("FightBarrierHit", Pistol, game => game.ShootBarrier().Wait(0.1)),
        Fight("FightSuperGun", Pistol, game =>
        {
            // The change must come before ShootBarrier, or the barrier would be shot with the
            // pistol.
            game.Player.ChangeToSuperGuns(1);
            game.ShootBarrier().Wait(0.1);
        }),
        Fight("FightFever", Submachine, game => game.BeatBoss().Wait(0.6).Press(Playtest.FirePlace).Wait(1), BossLevel),
        Fight("FightBossCoins", Pistol, game => game.BeatBoss().WaitUntil(() => !game.Target!.IsInFever).Wait(0.8), BossLevel),
        Fight("FightRally", Shotgun, game => game.StartMode().BeatWave().WaitUntil(() => game.CanShoot), mode: eLevelType.Rally),
        Fight("FightArena", Pistol, game => game.StartMode().ShootWhen(() => game.UnderAim is ["4", ..]).Frames(4),
            mode: eLevelType.Arena),
    ];

    static Shot Fight(string name, int gun, Action<Playtest> play, int level = OrdinaryLevel,
        eLevelType mode = eLevelType.Normal) =>
        Shot.AtHome(name, game => play(game.EnterLevel(mode)), save =>
            (save.SelectGun, save.MaxGunLevel, save.shootingLevel, save.PlayerLevel) = (gun, Constant.GunCount, level, 9));
}
