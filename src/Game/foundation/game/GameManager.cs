using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>
/// What both halves of the game share beyond the save: the tuning, the level table and the state of the running level.
/// </summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    static readonly PerRun<string> nextScene = new(() => Constant.HomeScene);

    static readonly string[] guideNames = ["开始射击", "买枪", "合成枪", "换枪界面", "展示开火"];
    static readonly string[] levelTypeNames = ["普通模式", "无尽模式", "竞技模式"];

    public Configuration Config = null!;
    public WaveTarget WaveTargetInfo = null!;
    public List<Class.DailyAdGift> DailyAdGift = [];
    public GunItemsCollection gunItemsCollection = null!;

    /// <summary>The mode of the next or the running level.</summary>
    public eLevelType LevelType;

    /// <summary>A level has been entered in this run.</summary>
    public bool isEnterGame;

    /// <summary>The time away before this start has been paid. Until then a save must leave its stamp alone.</summary>
    public bool HasCountedTimeAway;

    public bool OpenOtherPanel, isShowPopStore;

    /// <summary>Lets the home screen's buttons take presses. A merge switches it off for a moment.</summary>
    public bool isCanClick;

    /// <summary>The reason code of the video that was asked for last.</summary>
    public AdReason WhitchAds;

    public AudioType FightBGM;
    public int RallyWave, HitBossTime, DoubleHitTime, KillNum, LeftSecond_Arena;
    public bool isBossLevel, isArenaNewBest, isLowEffect;

    /// <summary>The 0-based gun that is on trial in this level, or -1.</summary>
    public int TrailGunId = -1;

    /// <summary>The health that a tester typed into the developers' panel.</summary>
    public int PCHp;

    /// <summary>The scene that the loading scene loads next.</summary>
    public static string sceneName { get => nextScene.Value; set => nextScene.Value = value; }

    public Class.LevelData M_LevelData => Help.GetWaveDataJsonToObject();

    /// <summary>
    /// The saved level as a row of the level table. After the last level the campaign begins again while the save counts on,
    /// so a saved level beyond the table tells a player who has finished every level, and keeps what they have opened.
    /// </summary>
    public int NextLevel => (Save.shootingLevel - 1) % M_LevelData.listLevelDatas.Count + 1;

    /// <summary>The level that the campaign goes on to from this one: level 1 again after the last.</summary>
    public int LevelAfter(int level) => level >= M_LevelData.listLevelDatas.Count ? 1 : level + 1;

    /// <summary>The row of the running normal level.</summary>
    public Class.ListLevelData? M_WaveLevelData { get; private set; }

    /// <summary>Leaves the present scene for another, by way of the loading scene.</summary>
    public static void GoTo(string scene)
    {
        sceneName = scene;
        Scenes.Load(Constant.LoadingScene);
    }

    public static string GetGuideName(int guideId) => guideNames.ElementAtOrDefault(guideId) ?? "";

    public string GetLevetType() => levelTypeNames.ElementAtOrDefault((int)LevelType) ?? "";

    /// <summary>Finds a level's row and makes it the running one.</summary>
    public Class.ListLevelData? GetlistLevelData(int index)
    {
        M_WaveLevelData = FindLevel(index == 0 ? 1 : index);
        if (M_WaveLevelData is null)
            Log.Error("未获取关卡");
        return M_WaveLevelData;
    }

    /// <summary>The scene number of the saved level.</summary>
    public int GteSceneIndx() => FindLevel(NextLevel)!.sceneIndex;

    public void ChangeDebugState() => Log.Enabled = Save.OpenMobleDebug;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossScenes();
        LoadConfig();
        InitGame();
        ChangeDebugState();
        if (Save.MaxGunLevel == 1)
            GetConfig();
        isLowEffect = Services.Get<IDevice>().Hardware
            is { IsPhone: true } and ({ MemoryMb: < 2100 } or { ProcessorMhz: < 1550 } or { ProcessorCount: < 4 });
    }

    protected override void OnStart()
    {
        GetAllGunsAnimAndSound();
        ResetInNewDay();
    }

    void LoadConfig()
    {
        (Config, WaveTargetInfo, DailyAdGift) = (Tables.Tuning, Tables.GunBalance, Tables.DailyAdGifts);
        StartRoutine(InitRegex());
    }

    void InitGame()
    {
        InfoPalyerInfo();
        EventCenter.Listen<bool>(this, EventTypeEnum.GameOver, GameOverLogicMananger);
        ComEventCenter.Listen(this, ComEventTypeEnum.WatchAdToGetGole, GetOneHourGold);
        ComEventCenter.Listen(this, ComEventTypeEnum.WatchADToGetDiamond_Tips, WatchADToGetDiamond);
    }

    void GetAllGunsAnimAndSound() => gunItemsCollection = new GunItemsCollection();

    Class.ListLevelData? FindLevel(int number) => M_LevelData.listLevelDatas.Find(level => level.Level == number);
}
