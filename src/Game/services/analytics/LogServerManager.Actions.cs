/*
 * Turns player actions into events with fixed texts. Most methods call Report, which posts the
 * event to the attribution server and sends an app event of the same name. Those for starts and
 * progress mostly use ReportWithDevice, whose app event also carries the device and version
 * fields. Mission and wave results go to PostLevel as stages instead, with a result of 1 or 0.
 * Post and PostLevel remember the last event and stage, so the order of calls here decides what
 * SendUrlMessage and SendUrlLevelMessage repeat.
 */
namespace FerroWind.Game;

// One operation for each player action that is reported. The texts are what the servers know the events by.
public sealed partial class LogServerManager
{
    // A video button was pressed.
    public void TryPlayAd_SighIn() => Report("点击双倍签到广告");
    public void TryPlayAd_Wheel() => Report("点击转盘广告");
    public void TryPlayAd_AddSpeed() => Report("点击加速广告");
    /// <summary>
    /// The text of lv becomes part of the event name, so "7" is reported as 点击商店买枪广告_7, and every
    /// different lv makes an event of its own.
    /// </summary>
    public void TryPlayAd_ShopGun(string lv) => Report("点击商店买枪广告_" + lv);
    public void TryPlayAd_Offline() => Report("点击双倍离线广告");
    public void TryPlayAd_GunUp(string lv) => Report("点击免费升级枪广告_" + lv);
    public void TryPlayAd_LevelUp() => Report("点击玩家升级奖励广告");
    public void TryPlayAd_UnlockGun() => Report("点击新枪解锁广告");
    /// <summary>
    /// tp goes into the name unchecked and unchanged. An empty one leaves a name that ends in the
    /// underscore.
    /// </summary>
    public void TryPlayAd_AirDrop(string tp) => Report("点击空投广告_" + tp);
    public void TryPlayAd_Relive() => Report("点击复活广告");
    public void TryPlayAd_AdRight(string tp) => Report("点击右侧箱子线广告_" + tp);
    public void TryPlayAd_AdGun() => Report("点击给枪广告");
    public void TryPlayAd_GetGold() => Report("点击Tips获得金币");
    public void TryPlayAd_GetDiamond() => Report("点击Tips获得钻石");
    public void TryPlayAd_RallyTime() => Report("点击Tips无尽体力");
    public void TryPlayAd_ArenaTime() => Report("点击Tips竞技体力");
    /// <summary>
    /// Index 3 gives 点击每日广告3, with no underscore before the number. The invariant culture keeps the
    /// name the same whatever the device's language.
    /// </summary>
    public void TryPlayAd_DailyGift(int index) => Report("点击每日广告" + index.ToString(CultureInfo.InvariantCulture));
    public void DailyGift(int index) => Report("获得每日AD任务" + index.ToString(CultureInfo.InvariantCulture));

    // A video was watched to its end.
    public void Combo_WatchAdForQiandao() => Report("合成_激励广告_观看签到广告");
    /// <summary>
    /// The texts of the Combo_ methods begin with 合成 (merging) and those of the Shoot_ methods with
    /// 射击 (shooting), which keeps the two halves of the game apart in the reports.
    /// </summary>
    public void Combo_WatchAdForZhuanPan() => Report("合成_激励广告_观看转盘广告");
    public void Combo_PointDobleAD() => Report("合成_激励广告_双倍挂机");
    public void Combo_WatchAdForStore() => Report("合成_激励广告_观看商店广告");
    public void Combo_WatchAdForOffline() => Report("合成_激励广告_观看离线收益广告");
    public void Combo_WatchAdForFreeUpdate() => Report("合成_激励广告_观看升级广告");
    public void Combo_WatchAdForLevelUp() => Report("合成_激励广告_观看升级钻石广告");
    public void Combo_WatchAdForUnlockPanel() => Report("合成_激励广告_观看解锁新的格子广告");
    public void Combo_WatchAdForKongtou() => Report("合成_激励广告_观看空投广告");
    public void Shoot_PointADToSuperSkill() => Report("射击_激励广告_超级武器怒气");
    public void Shoot_PointADToReLife() => Report("射击_激励广告_看广告复活");
    public void Shoot_WatchADToRelife_Diamond() => Report("射击_激励广告_钻石关卡复活");
    public void Shoot_WatchADForDoubleDiamondReward() => Report("射击_激励广告_看广告双倍钻石");
    public void Combo_GetLimitGiftAD() => Report("合成_激励广告_看广告获取限时礼物");
    public void Combo_GetDiamondAD() => Report("合成_激励广告_看广告获取钻石");
    public void Combo_GetDoubleCoinAD() => Report("合成_激励广告_看广告获取双倍结算金币");
    public void Combo_GetBigBoxGunAD() => Report("合成_激励广告_看广告获取大盒子里面的枪");
    public void TipsGetGold() => Report("Tips广告获得金币");
    public void TipsGetDiamond() => Report("Tips广告获得钻石");
    public void TipsGetRallyTimes() => Report("Tips广告获得无尽体力");
    public void TipsGetArenaTimes() => Report("Tips广告获得竞技体力");

    // Interstitials, diamonds spent, ratings and packs.
    public void Shoot_SuccessNextLevelAd() => Report("射击_插屏广告_胜利下一关插屏");
    public void Shoot_ReStartAd() => Report("射击_插屏广告_重玩插屏");
    public void Combo_DiamondForSpeed() => Report("合成_用钻石加速");
    public void Combo_DiamondForRotateWheel() => Report("合成_用钻石转转盘");
    public void Combo_DiamondForBuyGuns() => Report("合成_用钻石买枪");
    public void Combo_DiamondForBuff1() => Report("合成_用钻石买buff1");
    public void Combo_DiamondForBuff2() => Report("合成_用钻石买buff2");
    public void Combo_DiamondForBuff3() => Report("合成_用钻石买buff3");
    public void Combo_DiamondForKongtou() => Report("合成_用钻石打开空投");
    public void GiveFiveStar() => Report("给五星好评");
    public void GiveAdvice() => Report("给四星以下提出建议");
    /// <summary>
    /// The number in each of these five names is the price in yuan that its text gives, from 1 to
    /// 50.
    /// </summary>
    public void IAPReward1() => Report("1元内购奖励");
    public void IAPReward5() => Report("5元内购奖励");
    public void IAPReward20() => Report("20元内购奖励");
    public void IAPReward40() => Report("40元内购奖励");
    public void IAPReward50() => Report("50元内购奖励");

    // Steps of the guides.
    public void Combo_Guide1() => Report("合成_新手引导1");
    /// <summary>
    /// Start and finish of a guide step are separate events, so a step that was begun but not
    /// completed can be told from a completed one.
    /// </summary>
    public void Combo_Guide2() => Report("合成_新手引导2");
    public void Combo_Guide3() => Report("合成_新手引导3");
    public void Combo_Guide4() => Report("合成_新手引导4");
    public void Combo_Guide5() => Report("合成_新手引导5");
    public void Combo_Guide1Finish() => Report("合成_新手引导1完成");
    public void Combo_Guide2Finish() => Report("合成_新手引导2完成");
    public void Combo_Guide3Finish() => Report("合成_新手引导3完成");
    public void Combo_Guide4Finish() => Report("合成_新手引导4完成");
    public void Combo_Guide5Finish() => Report("合成_新手引导5完成");
    public void Shoot_Guide1() => Report("射击_新手引导1");
    public void Shoot_Guide2() => Report("射击_新手引导2");
    public void Shoot_Guide3() => Report("射击_新手引导3");
    public void Shoot_Guide1Finish() => Report("射击_新手引导1完成");
    public void Shoot_Guide2Finish() => Report("射击_新手引导2完成");
    public void Shoot_Guide3Finish() => Report("射击_新手引导3完成");

    // Starts and progress.
    public void LogEnterFirst() => ReportWithDevice("启动");
    /// <summary>
    /// These events have no value of their own: Post sends 0, and the app event's EventValue is 0
    /// as well.
    /// </summary>
    public void LogStartGame() => ReportWithDevice("点击开始游戏");
    public void LogStartRally() => ReportWithDevice("点击开始无尽模式");
    public void LogStartArena() => ReportWithDevice("点击开始竞技模式");
    public void LogZhuanQuan() => ReportWithDevice("转圈结束");
    public void LogClickStart() => ReportWithDevice("点击开始");
    public void LogEnterSelect() => ReportWithDevice("进入关卡列表");
    public void LogClickSelectInfo() => ReportWithDevice("点击关卡详情");
    public void LogClickBox() => ReportWithDevice("点击宝箱");
    public void LogEnterFirstLevel() => ReportWithDevice("进入第一关");
    public void LogReviveEvent() => ReportWithDevice("复活");
    public void EnterGame() => Report("进入游戏");
    /// <summary>
    /// The only call here that gives Report a value. Level 12 is posted with a value of 12, while
    /// the app event goes out under the same name without it.
    /// </summary>
    public void LevelInfo(int enterLevel) => Report("进入关卡", enterLevel);

    /// <summary>
    /// The level is part of the event name, and the posted value stays 0. For level 8 both services
    /// get 合成_升级到8, and the app event adds PassLevel = 8.
    /// </summary>
    public void Combo_LevelUp(int passLevel)
    {
        Post("合成_升级到" + passLevel.ToString(CultureInfo.InvariantCulture));
        SendAppEvent("合成_升级到" + passLevel.ToString(CultureInfo.InvariantCulture), "PassLevel", passLevel);
    }

    /// <summary>
    /// Sends the stage name as an app event with the device fields, then as a stage record whose
    /// result is 0. No plain event is posted, so EventName keeps its earlier text.
    /// </summary>
    public void LogMissionEvent(string stage)
    {
        FormAppEvent(stage);
        PostLevel(stage, passed: false);
    }

    /// <summary>
    /// Reports a won wave up to three times. Wave 5 of level 2 has the key 2_5: it is posted as the
    /// event 射击_过关2_5, then as the stage Stage_2_5 with result 1, and sent as an app event with
    /// PassSmallLevel = 2_5.
    /// </summary>
    public void Shoot_SmallPassLevel(int smallLevel)
    {
        const int FirstUnreportedLevel = 4;
        string wave = WaveKey(smallLevel);
        // Levels below 4 post the extra event. From level 4 on, a won wave reaches the attribution
        // server as a stage record only.
        if (GameManager.Instance.M_WaveLevelData!.Level < FirstUnreportedLevel)
            Post("射击_过关" + wave);
        PostLevel("Stage_" + wave, passed: true);
        SendAppEvent("射击_过关" + wave, "PassSmallLevel", wave);
    }

    /// <summary>
    /// A lost wave is never posted as a plain event, whatever the level. It goes out as a stage
    /// record with result 0 and as an app event.
    /// </summary>
    public void Shoot_SmallFaildLevel(int smallLevel)
    {
        string wave = WaveKey(smallLevel);
        PostLevel("Stage_" + wave, passed: false);
        SendAppEvent("射击_没过关" + wave, "FaildSmallLevel", wave);
    }

    /// <summary>
    /// Needs the current level's data: M_WaveLevelData must be set before a wave is reported, or
    /// reading Level throws. The level comes first, so 3_1 is wave 1 of level 3.
    /// </summary>
    static string WaveKey(int wave) => Invariant($"{GameManager.Instance.M_WaveLevelData!.Level}_{wave}");

    /// <summary>
    /// The value goes only into the post. The app event has the bare name and no parameters.
    /// </summary>
    void Report(string name, int value = 0)
    {
        Post(name, value);
        SendAppEvent(name);
    }

    /// <summary>
    /// Only the app event needs FormAppEvent to add the device fields, since Post puts its own into
    /// every record.
    /// </summary>
    void ReportWithDevice(string name)
    {
        FormAppEvent(name);
        Post(name);
    }
}
