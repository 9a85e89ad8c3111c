/*
 * Spends the player's watched videos on VIP levels and shows what the current and the next level
 * give. Opening the panel and the FreshVIP event both lead to Rise, which repeats CheckElevateVIP
 * until the videos run out or its limit is reached. It then announces the gains, redraws the texts
 * through InitValue and asks for the red points to be refreshed. Level, video count and income
 * live in Save, so the panel keeps no progress of its own.
 */
namespace FerroWind.Game;

/// <summary>Turns watched videos into VIP levels, each of which raises the income and the time that is paid offline.</summary>
public sealed class VIPPanel : FeaturePanel
{
    const int ShownPercentPerLevel = 20, DiamondsPerLevel = 4;

    public Button btn_AD = null!, greyBtn = null!;
    public Text text_GoldRace = null!, text_OfflineTime = null!, text_GoldRaceNext = null!, text_OfflineTimeNext = null!;
    public Text text_CurrentLv = null!, text_NextLv = null!, text_DiamondCount = null!;
    public Text text_Process = null!, text_RestProcess = null!;
    public Slider slider_Process = null!;

    /// <summary>The videos that the next level costs.</summary>
    public static int VideosNeeded => Save.VIPLevel + 2;

    public override void OnEnter()
    {
        base.OnEnter();
        Help.SetBtnState(true, btn_AD, greyBtn);
        // Opening cashes in as many levels as the saved videos cover, while the event takes one at
        // most.
        Rise(atMost: int.MaxValue);
    }

    protected override void SetUp() => Offer(
        new VideoOffer(this, AdReason.Vip, btn_AD, greyBtn, "VIP", "升级VIP"),
        ComEventTypeEnum.FreshVIP, () => Rise(atMost: 1));

    /// <summary>Rises one level, if the videos for it are there.</summary>
    static bool CheckElevateVIP()
    {
        if (!ComposeUIManager.CheckVIPRed())
            return false;
        // The price must be taken before VIPLevel goes up, because VideosNeeded reads it: leaving
        // level 3 costs 5 videos, but after the increment it would read 6.
        Save.RewardAdTimes -= VideosNeeded;
        Save.income += Config.VIP_Gold;
        Save.VIPLevel++;
        return true;
    }

    void Rise(int atMost)
    {
        int DiamondGet = 0;
        // The level has already risen when its diamonds are counted, so going from level 1 to 3
        // gives 4 * 2 + 4 * 3 = 20.
        for (; atMost > 0 && CheckElevateVIP(); atMost--)
            DiamondGet += DiamondsPerLevel * Save.VIPLevel;
        if (DiamondGet != 0)
        {
            ComposeGameController.AnnounceIncomeChange();
            Gains.Announce(DiamondGet, 0);
        }
        InitValue();
        ComEventCenter.Broadcast(ComEventTypeEnum.setRedPoint);
    }

    void InitValue()
    {
        int level = Save.VIPLevel, next = level + 1, need = VideosNeeded;
        bool isTop = level >= Config.MaxVIP;
        text_CurrentLv.Value = level.ToString(CultureInfo.InvariantCulture);
        text_GoldRace.Value = Invariant($"+{level * ShownPercentPerLevel}%");
        text_OfflineTime.Value =
            Invariant($"{ComposeGameController.OfflineMinutesAt(level)}") + (PanelManager.isChinese ? "分钟" : "minute");
        text_NextLv.Value = isTop ? "∞" : next.ToString(CultureInfo.InvariantCulture);
        text_GoldRaceNext.Value = isTop ? "" : Invariant($"{Translate("nextVIP")}+{next * ShownPercentPerLevel}%");
        text_OfflineTimeNext.Value = isTop
            ? ""
            : Invariant($"{Translate("nextVIP")}{ComposeGameController.OfflineMinutesAt(next)}minute");
        text_DiamondCount.Value = isTop ? "--" : (DiamondsPerLevel * next).ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 3 videos of 4 fill the bar to 0.75, where whole numbers
        // would give 0.
        slider_Process.Value = isTop ? 1 : (float)Save.RewardAdTimes / need;
        text_Process.Value = isTop ? "-/-" : Invariant($"{Save.RewardAdTimes}/{need}");
        text_RestProcess.Value = isTop ? "" : Translate("WatchMore", Math.Max(0, need - Save.RewardAdTimes));
    }
}
