namespace FerroWind.Game;

/// <summary>
/// Everything that is kept between runs. The game changes it in memory; it reaches the file when the game loses focus or quits.
/// The field names are the file's member names, so none may be renamed.
/// </summary>
public sealed class SaveDataCom
{
    static readonly PerRun<SaveDataCom> instance = new(SaveFile.Load);

    // Settings. MuteEffect silences the music too.
    public bool MuteBgm, MuteEffect, VibrateState;
    public float BgmVolume, EffectVolume;

    /// <summary>For each achievement: its progress, and 1 once it was claimed.</summary>
    public List<int>? AchievementNumList, AchievementGetList;

    /// <summary>For each grid cell: the 0-based level of its gun, or <see cref="Constant.EmptyCell"/>.</summary>
    public List<int>? SpaceUseList;

    /// <summary>For each gun: the multiplier of its coin price, which every purchase raises.</summary>
    public List<double>? BeiList;

    /// <summary>Guns that are owed and wait for a free cell.</summary>
    public List<int>? ExtraGuns;

    public DateTime LastSignInDay, LastGetVideoRewardDay, LastGetMergeRewardDay;

    /// <summary>When the daily reset last ran.</summary>
    public DateTime LastOpenGameTime;

    /// <summary>Offline income is counted from here.</summary>
    public DateTime LastQuitGameTime;

    /// <summary>The start of the last shooting level.</summary>
    public DateTime LastEnterTime;

    /// <summary>The last interstitial.</summary>
    public DateTime LastWatchAdTime;

    public DateTime LastRotateWheelTime, LastShouLimitCoinTime, LastClickGetDiamondTime, LastLessFiveStrengthTime;

    /// <summary>When the store last gave a gun for a video.</summary>
    public DateTime LastWatchAdGiveGubTime;

    /// <summary>The end of a bought period without interstitials.</summary>
    public DateTime NoAdInvalidTime;

    public DateTime ArenaOpenTime;
    public int Strength, CurDayGetDianmondCount, CurDayLastLimitCoinTimes;

    /// <summary>Tickets.</summary>
    public int RallyTimes, ArenaTimes;

    public int AdGiftIndex, CurDayLastRotateWheelTimes;
    public bool HaveGetMergeReward, HaveGetWatchAdReward;

    /// <summary>The first-run guide has reached its last step.</summary>
    public bool HaveComputeEnterGame;

    public bool HaveFirstFireInSelectPanel, HaveFirstOpenRotatePanel, HaveBoughtGift1;

    /// <summary>The step of the home guide, and of the shooting guide.</summary>
    public int NowStep, ShootingNowStep;

    public bool ShootingPassLoseBlend, HaveShowGoodComment;
    public int SignInTimes, DiamondNum;

    /// <summary>Super-gun charges.</summary>
    public int ShootingBullet;

    public double CoinsNum;
    public int PlayerLevel, PlayerExp;

    /// <summary>1-based. It is 1 only for a player who has never merged.</summary>
    public int MaxGunLevel;

    /// <summary>Counted for the daily missions.</summary>
    public int WatchAdTimes, MergeTimes;

    /// <summary>How much faster, and how much larger, the income ticks are.</summary>
    public float speed, income;

    /// <summary>Privilege cards owned, of the income line and of the discount line.</summary>
    public int Card1Level, Card2Level;

    public bool IsSpeedTimeInfinite;

    /// <summary>Seconds left of the speed-up, and of the income boost.</summary>
    public float LastSpeedTime, LastIncomeTime;

    public bool isInWheelIncome, IsNoAdForever;
    public int NeedSendGunNum;

    /// <summary>The gun that the buy button offers.</summary>
    public int NowRandomGun;

    /// <summary>The 1-based level of the gun that is taken into a fight.</summary>
    public int SelectGun;

    /// <summary>The next normal level, and the number of arena levels passed.</summary>
    public int shootingLevel, ArenaLevel;

    // This week's scores.
    public float shootingScore;
    public int RallyBestScore, ArenaBestScore, TotalScore;

    public int HeadIcon;
    public string? PlayerName;

    /// <summary>Automatic merging is on.</summary>
    public bool OpenAuto;

    /// <summary>Videos counted towards the next VIP level.</summary>
    public int RewardAdTimes;

    public int VIPLevel;

    // Copied from the remote configuration.
    public bool isPlayFightBgm;
    public string? GunProp;
    public bool isOpenRally;
    public int OpenTryGunLv, TryGunLv, TryGunInterval, ArenaOpenGunLevel;

    /// <summary>The log is on.</summary>
    public bool OpenMobleDebug;

    public bool IsGetDeepLink;
    public string? DeepLinkValue;

    /// <summary>The run's record, read from the file on first use.</summary>
    public static SaveDataCom Instance => instance.Value;

    public static SaveDataCom GetDefaultSaveData()
    {
        var longAgo = new DateTime(2019, 1, 1);
        var save = new SaveDataCom { VibrateState = true, CoinsNum = 20000, Strength = 5, ArenaOpenTime = Clock.Now.AddDays(2) };
        save.BgmVolume = save.EffectVolume = save.speed = save.income = 1;
        save.LastSignInDay = save.LastGetVideoRewardDay = save.LastGetMergeRewardDay = save.LastOpenGameTime = longAgo;
        save.LastQuitGameTime = save.LastWatchAdTime = save.LastRotateWheelTime = save.LastShouLimitCoinTime = longAgo;
        save.LastClickGetDiamondTime = save.LastLessFiveStrengthTime = save.NoAdInvalidTime = longAgo;
        save.CurDayGetDianmondCount = save.CurDayLastLimitCoinTimes = 10;
        save.RallyTimes = save.ArenaTimes = save.CurDayLastRotateWheelTimes = save.ShootingBullet = 3;
        save.AdGiftIndex = save.PlayerLevel = save.MaxGunLevel = save.NowRandomGun = save.SelectGun = 1;
        save.shootingLevel = save.HeadIcon = 1;
        save.PlayerName = save.GunProp = save.DeepLinkValue = "";
        return save;
    }

    /// <summary>A copy that shares no list with this record.</summary>
    public SaveDataCom Copy()
    {
        var copy = (SaveDataCom)MemberwiseClone();
        (copy.AchievementNumList, copy.AchievementGetList) = (AchievementNumList?.ToList(), AchievementGetList?.ToList());
        (copy.SpaceUseList, copy.BeiList, copy.ExtraGuns) = (SpaceUseList?.ToList(), BeiList?.ToList(), ExtraGuns?.ToList());
        return copy;
    }
}
