using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// A level's tally, its end, and the winnings that wait for the home scene.
public sealed partial class GameManager
{
    const float EndScreenDelay = 0.5f;

    public WaveDataAwared WaveDataAwared = new();
    public bool IsVictory;

    public bool isGetGoldFromLevel, isGetDiamondInLevel;
    public double GoldFromLevel;
    public int DiamondFromLevel;

    /// <summary>The 0-based gun that was won in the arena, or -1.</summary>
    public int RewardGunInArena = -1;

    public int ArenaPassMark => Config.ArenaBasicScore + Config.ArenaAddScore * Save.ArenaLevel;

    public bool isArenaPassed() => WaveDataAwared.ArenaScore >= ArenaPassMark;

    public void InfoPalyerInfo() => WaveDataAwared = new WaveDataAwared();

    public void GetGoldInLevel(double value) => (isGetGoldFromLevel, GoldFromLevel) = (true, value);

    public void GetDiamondInLevet(int value) => (isGetDiamondInLevel, DiamondFromLevel) = (true, value);

    public void AddAward(AwredType awredType, int count, int addScore)
    {
        var tally = WaveDataAwared;
        switch (awredType, LevelType)
        {
            case (AwredType.Coin, _): tally.Coin += count; break;
            case (AwredType.Diamond, _): tally.Diamond += count; break;
            case (AwredType.Energy, _): tally.SkillEnergy += count; break;
            case (AwredType.Score, eLevelType.Normal): tally.Score += addScore * M_WaveLevelData!.Level; break;
            case (AwredType.Score, eLevelType.Rally): tally.RallyDistance++; break;
            case (AwredType.Score, eLevelType.Arena): tally.ArenaScore += addScore; break;
        }
    }

    /// <summary>Pays the tally's diamonds, empties it, and after a win moves on to the next level if asked to.</summary>
    public void LevelOverRewards(PassToReward passToReward, bool isnextwave)
    {
        var tally = WaveDataAwared;
        int diamonds = tally.Diamond * passToReward switch { PassToReward.Double => 2, PassToReward.One => 1, _ => 0 };
        tally.Score = tally.RallyDistance = tally.ArenaScore = tally.Diamond = 0;
        if (LevelType == eLevelType.Rally)
            GetDiamondInLevet(diamonds);
        else
            Save.DiamondNum += diamonds;

        if (IsVictory && isnextwave && LevelType == eLevelType.Normal)
            Save.shootingLevel++;
        if (IsVictory && isnextwave && LevelType == eLevelType.Arena)
            Save.ArenaLevel++;
        IsVictory = false;
    }

    void GameOverLogicMananger(bool won)
    {
        var tally = WaveDataAwared;
        if (LevelType == eLevelType.Arena)
            KeepBest(ref Save.ArenaBestScore, tally.ArenaScore);
        else if (LevelType == eLevelType.Rally)
            KeepBest(ref Save.RallyBestScore, tally.RallyDistance);
        else if (won)
            EventCenter.Broadcast(EventTypeEnum.CloseWave);

        IsVictory = won;
        if (won)
        {
            Log.Error("播放粒子特效~~~");
            Save.shootingScore = MathF.Max(Save.shootingScore, tally.Score);
            if (LevelType == eLevelType.Normal)
                Save.TotalScore += tally.Score;
        }
        Tween.Delay(this, EndScreenDelay)
            .Then(() => UIManager._instance.OpenPanel(IsVictory ? PanelType.LevelUpGiveCoinPanel : PanelType.TryAgainUI));
    }

    static void KeepBest(ref int best, int score) => best = Math.Max(best, score);
}
