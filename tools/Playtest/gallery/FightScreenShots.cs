/*
 * Stages the tips, banners and end panels of a level. Each shot goes through In, which enters a
 * level of the given mode with a fixed save, lets the shot's play act on it and hands back the
 * running game to be drawn. Several plays broadcast the game's own events instead of earning them,
 * and their last wait settles which moment is pictured.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tools;

sealed class FightScreenShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        In(eLevelType.Normal, nameof(ShootingUI), game =>
        {
            Player._instance.SetHp(isInit: false);
            EventCenter.Broadcast(EventTypeEnum.CloseWave);
            game.Wait(1.1);
            EventCenter.Broadcast(EventTypeEnum.Double);
            game.Wait(0.5);
        }),
        In(eLevelType.Normal, "FightControls", game => game.Tap("Settings").Tap("SuperGun"),
            save => (save.PlayerLevel, save.ShootingBullet) = (1, 0)),
        In(eLevelType.Normal, "LastWaveBanner", game =>
        {
            // With six waves the loop stops once Wave reads 5. One more wave is then beaten
            // outside it, with a shorter wait, because the picture is wanted 0.9 s after that
            // beat.
            while (game.Wave < GameManager.Instance.M_WaveLevelData!.waveDatas.Count - 1)
                game.BeatWave().Wait(2);
            game.BeatWave().Wait(0.9);
        }),
        In(eLevelType.Normal, "FeverTotal", game =>
        {
            EventCenter.Broadcast(EventTypeEnum.FeverTime, true);
            EventCenter.Broadcast(EventTypeEnum.FeverGuide, true);
            // The hits have to fall between the two FeverTime broadcasts, the first of which
            // switches the fever on and the second off.
            for (int hit = 0; hit < 17; hit++)
                EventCenter.Broadcast(EventTypeEnum.BossCombo);
            EventCenter.Broadcast(EventTypeEnum.FeverTime, false);
            game.Wait(0.4);
        }, save => save.shootingLevel = 2),
        In(eLevelType.Rally, "RallyTip", _ => { }),
        In(eLevelType.Arena, "ArenaTip", _ => { }),
        In(eLevelType.Arena, "ArenaClock", game =>
        {
            // The score is written before ScereReset is broadcast, here and in ArenaWon, so
            // whoever listens to that event finds it in place.
            game.StartMode().Wait(2.4).Tally.ArenaScore = 34;
            EventCenter.Broadcast(EventTypeEnum.ComboKill, 2);
            EventCenter.Broadcast(EventTypeEnum.ArenaBomb);
            EventCenter.Broadcast(EventTypeEnum.ScereReset);
            game.Wait(0.4);
        }),
        In(eLevelType.Normal, nameof(LevelUpGiveCoinPanel), game =>
        {
            (game.Tally.Diamond, GameManager.Instance.HitBossTime, GameManager.Instance.DoubleHitTime) = (12, 17, 3);
            game.DeclareWon();
        }),
        In(eLevelType.Arena, "ArenaWon", game =>
        {
            game.StartMode().Tally.ArenaScore = 320;
            EventCenter.Broadcast(EventTypeEnum.ScereReset);
            game.DeclareWon();
            // DeclareWon returns 0.4 s after the reward button appears, so this picture falls 1.4
            // s after it.
            game.Wait(1);
        }),
        In(eLevelType.Normal, nameof(TryAgainUI), game => game.DeclareLost()),
        In(eLevelType.Normal, "LevelLost", game =>
        {
            game.DeclareLost();
            // DeclareLost has waited 0.3 s already; these seconds show a later state of the panel
            // than the TryAgainUI shot does.
            game.Wait(4);
        }),
        In(eLevelType.Arena, "ArenaLost", game => game.StartMode().DeclareLost()),
        In(eLevelType.Normal, nameof(GameOverPanel), game =>
        {
            UIManager._instance.OpenPanel(PanelType.GameOverPanel);
            game.Frames(2);
        }),
    ];

    static Shot In(eLevelType mode, string name, Action<Playtest> play, Action<SaveDataCom>? prepare = null) => new(name, setup =>
    {
        var game = Playtest.InLevel(mode, save =>
        {
            (save.shootingLevel, save.PlayerLevel, save.MaxGunLevel, save.SelectGun) = (7, 2, 12, 9);
            (save.SpaceUseList, save.RallyBestScore, save.ArenaBestScore) = (Playtest.Board(11, 9, 8), 46, 88);
            // Runs after the defaults above, so a shot can override them: FeverTotal turns
            // shootingLevel from 7 into 2.
            prepare?.Invoke(save);
        }, setup);
        play(game);
        return game;
    });
}
