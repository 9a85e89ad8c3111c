using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// A level's tally, its end, and the winnings that wait for the home scene.
public sealed partial class GameManager : IHoldsPendingGain
{
    const float EndScreenDelay = 0.5f;

    public WaveDataAwared WaveDataAwared = new();
    public bool IsVictory;

    public double GoldFromLevel;
    public int DiamondFromLevel;

    /// <summary>The 0-based gun that was won in the arena, or -1.</summary>
    public int RewardGunInArena = -1;

    /// <summary>The level is won and its reward panel has not shown yet: until it does, the win is held here.</summary>
    bool isWinUnshown;

    /// <summary>A save made now adds the won level's reward, which its panel has not yet shown.</summary>
    public bool HoldsUnshownWin => isWinUnshown && Player._instance.OrNone() is not null;

    public int ArenaPassMark => Config.ArenaBasicScore + Config.ArenaAddScore * Save.ArenaLevel;

    public bool isArenaPassed() => WaveDataAwared.ArenaScore >= ArenaPassMark;

    public void InfoPalyerInfo() => WaveDataAwared = new WaveDataAwared();

    /// <summary>The shot that beats a level's last boss wins the level, although its fever is still to come.</summary>
    public void HoldWin() => isWinUnshown = true;

    public void GetGoldInLevel(double value) => GoldFromLevel += value;

    public void GetDiamondInLevet(int value) => DiamondFromLevel += value;

    public (int Diamonds, double Coins, int Gun) TakeWinnings()
    {
        var winnings = (DiamondFromLevel, GoldFromLevel, RewardGunInArena);
        (DiamondFromLevel, GoldFromLevel, RewardGunInArena) = (0, 0, -1);
        return winnings;
    }

    public void AddPendingGain(SaveDataCom copy)
    {
        new Bundle(DiamondFromLevel, GoldFromLevel).AddTo(copy);
        // A rally keeps its diamonds however it ends.
        if (LevelType == eLevelType.Rally)
            copy.DiamondNum += WaveDataAwared.Diamond;
        if (RewardGunInArena >= 0)
            (copy.ExtraGuns ??= []).Add(RewardGunInArena);
        // The reward is worked out from the level, so a win counts only while its level is there.
        if (HoldsUnshownWin)
            LevelUpGiveCoinPanel.AddUnshownReward(copy);
    }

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
            Save.shootingLevel = CampaignCount.After(Save.shootingLevel);
        if (IsVictory && isnextwave && LevelType == eLevelType.Arena)
            Save.ArenaLevel++;
        IsVictory = false;
    }

    void GameOverLogicMananger(bool won)
    {
        var tally = WaveDataAwared;
        if (won)
            Net_CGame.Instance.LevelPassEvent(Constant.Lv_Pass_Boss, 0, false, 0);
        if (LevelType == eLevelType.Arena)
            KeepBest(eRankType.Arena, ref Save.ArenaBestScore, tally.ArenaScore);
        else if (LevelType == eLevelType.Rally)
            KeepBest(eRankType.Distance, ref Save.RallyBestScore, tally.RallyDistance);
        else if (won)
            EventCenter.Broadcast(EventTypeEnum.CloseWave);

        (IsVictory, isWinUnshown) = (won, won);
        if (won)
        {
            Log.Error("播放粒子特效~~~");
            Save.shootingScore = MathF.Max(Save.shootingScore, tally.Score);
            if (LevelType == eLevelType.Normal)
                StartRoutine(Net_Rank.Instance.UpdateScore(eRankType.Score, Save.TotalScore += tally.Score));
        }
        // The panel holds the win from the moment it opens.
        Tween.Delay(this, EndScreenDelay).Then(() =>
        {
            isWinUnshown = false;
            UIManager._instance.OpenPanel(IsVictory ? PanelType.LevelUpGiveCoinPanel : PanelType.TryAgainUI);
        });
    }

    void KeepBest(eRankType board, ref int best, int score)
    {
        if (score >= best)
            StartRoutine(Net_Rank.Instance.UpdateScore(board, best = score));
    }
}
