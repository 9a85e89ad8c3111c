namespace FerroWind.Game;

/// <summary>The tuning record.</summary>
public sealed class Configuration
{
    /// <summary>The free-move test scene.</summary>
    public string AdSceneName = "";

    /// <summary>Minutes of home income that a won level pays.</summary>
    public float LevelPassReward, LevelPassReward_Arena;

    /// <summary>Seconds of home income for each hit in a boss's fever.</summary>
    public int BossComboReward;

    public int ArenaNewScoreDiamond;

    /// <summary>What a video multiplies a level's reward by.</summary>
    public float LevelPassReward_AdRate;

    /// <summary>The normal levels from which the rating prompt and interstitials may show.</summary>
    public int ShowGoodCommentLevel, ShowAdLevel;

    /// <summary>Below this level the multiplied reward needs no video.</summary>
    public int FreeDoubleRewardLevel;

    /// <summary>A level's targets are the template of this name, or of this name and a number below the count.</summary>
    public string DefaultTargetName = "";

    public int DeafultTargetCount;

    /// <summary>The rally gets faster by the rate once in every interval of waves, up to the limit.</summary>
    public float RallySpeedRiseRate, MaxRallySpeed;

    public int RallySpeedRiseInterval, RallyOpenLevel;
    public int PlayerHp, PlayerHp_Rally;

    /// <summary>Each mode's first scene number, and how many scenes it has.</summary>
    public int RallyMap, RallyMapCount, ArenaMap, ArenaMapCount;

    public string DiamondEnvName = "";

    /// <summary>The wave at which the rally turns from easy barriers to hard ones.</summary>
    public int EasyRallyCount;

    public int RallyMaxTickets, ArenaMaxTickets;

    /// <summary>Seconds.</summary>
    public int ArenaTime, StartCountDownTime;

    public float FeverTimeLength, BossHpRate;
    public int TotalGunCount, DoubleCoinRate, MaxGunLevel, MaxVIP;
    public float VIP_Gold;
    public int VIP_Offline;

    /// <summary>The arena's first pass mark, what each arena level adds to it, and what a bomb costs.</summary>
    public int ArenaBasicScore, ArenaAddScore, ArenaBombScore;
}
