namespace FerroWind.Game;

/// <summary>The coins of a won level. Each part is so many seconds of the board's income.</summary>
/// <param name="GunRate">What the selected gun adds, as a share.</param>
/// <param name="LevelRate">What the level's number adds, on top of that.</param>
public readonly record struct LevelReward(
    double Base, double GunRate, double LevelRate = 0, double BossCoin = 0, double DoubleCoin = 0)
{
    const double BonusPerLevel = 0.02;
    const int SecondsPerMinute = 60;

    /// <summary>The arena's gun is six levels below the player's best, and one better for each hundred points.</summary>
    const int PointsPerGunLevel = 100, MostLevelsBelowBest = 6;

    public double GunBonus => Base * GunRate;
    public double LevelBonus => (Base + GunBonus) * LevelRate;

    /// <summary>The sum on the buttons. The coins for hits come on top of it.</summary>
    public double Promised => Base * Factor;

    public double Total => (Base + BossCoin + DoubleCoin) * Factor;

    double Factor => (1 + GunRate) * (1 + LevelRate);

    public static LevelReward OfArena() =>
        new(Economy.GetTimeMoney(Config.LevelPassReward_Arena * SecondsPerMinute), BonusPerLevel * Save.SelectGun);

    public static LevelReward OfLevel()
    {
        var manager = GameManager.Instance;
        float secondsPerHit = (1 + Player._instance.GunUsing.hurtValue / 100) * Config.BossComboReward;
        return new LevelReward(
            Economy.GetTimeMoney(Config.LevelPassReward * SecondsPerMinute),
            BonusPerLevel * Save.SelectGun,
            BonusPerLevel * manager.NextLevel,
            Economy.GetTimeMoney(secondsPerHit * manager.HitBossTime),
            Economy.GetTimeMoney(secondsPerHit * Config.DoubleCoinRate * manager.DoubleHitTime));
    }

    /// <summary>The 0-based gun that an arena score wins: never as good as the player's best, unless that is the first.</summary>
    public static int ArenaGun(int score, int bestGunLevel) =>
        Math.Clamp(bestGunLevel - Math.Max(MostLevelsBelowBest - score / PointsPerGunLevel, 1), 1, Constant.GunCount) - 1;
}
