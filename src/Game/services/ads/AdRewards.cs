/*
 * Completes the round trip of a rewarded video. AdManager.ShowVideoFor stores the reason in
 * GameManager.WhitchAds, the ad player calls in here once the network grants the reward, and the
 * reason is looked up to broadcast one event, whose listener hands out the goods. The reason is
 * read only at that moment, so it must still be the one the video was shown for.
 */
using static FerroWind.Game.ComEventTypeEnum;

namespace FerroWind.Game;

/// <summary>Turns a watched video into the event that its asker waits for. Both ad players share it.</summary>
public static class AdRewards
{
    /// <summary>
    /// A reason without an entry, such as Vip or None, raises no event of its own; a new reason
    /// that should pay something needs a line here.
    /// </summary>
    static readonly Dictionary<AdReason, (ComEventTypeEnum Event, Action<LogServerManager>? Report)> byReason = new()
    {
        [AdReason.SignIn] = (SignInAdCallBack, log => log.Combo_WatchAdForQiandao()),
        [AdReason.Wheel] = (RotateAdCallBack, log => log.Combo_WatchAdForZhuanPan()),
        [AdReason.SpeedUp] = (SpeedAdCallBack, log => log.Combo_PointDobleAD()),
        [AdReason.StoreGun] = (VideoStoreSend, log => log.Combo_WatchAdForStore()),
        [AdReason.Offline] = (OffLineCallBack, log => log.Combo_WatchAdForOffline()),
        [AdReason.GunLevelUp] = (FreeUpdateAdCallBack, log => log.Combo_WatchAdForFreeUpdate()),
        [AdReason.PlayerLevel] = (PlayerLevelUpAdDouble, log => log.Combo_WatchAdForLevelUp()),
        [AdReason.Unlock] = (UnlockPanelAdCallBack, log => log.Combo_WatchAdForUnlockPanel()),
        [AdReason.AirDrop] = (AirDropAdGet, log => log.Combo_WatchAdForKongtou()),
        [AdReason.SuperGun] = (WatchADToChargeSkillCallBack, log => log.Shoot_PointADToSuperSkill()),
        [AdReason.Revive] = (WatchADToRelifetCallBack, log => log.Shoot_PointADToReLife()),
        [AdReason.DiamondRevive] = (WatchADToRelifeCallBack_Diamond, log => log.Shoot_WatchADToRelife_Diamond()),
        [AdReason.DoubleDiamonds] = (WatchADForDoubleDiamondRewardCallBack, log => log.Shoot_WatchADForDoubleDiamondReward()),
        [AdReason.LimitGift] = (WatchADToGetLimitGift, log => log.Combo_GetLimitGiftAD()),
        [AdReason.Diamonds] = (WatchADToGetDiamond, log => log.Combo_GetLimitGiftAD()),
        [AdReason.LevelReward] = (WatchADToGetDoubleCoin, log => log.Combo_GetDoubleCoinAD()),
        [AdReason.GiftBox] = (WatchADToGetBigBoxGun, log => log.Combo_GetBigBoxGunAD()),
        [AdReason.TipCoins] = (WatchAdToGetGole, log => log.TipsGetGold()),
        [AdReason.TipDiamonds] = (WatchADToGetDiamond_Tips, log => log.TipsGetDiamond()),
        [AdReason.RallyTicket] = (WatchAdGetRallyTimes, log => log.TipsGetRallyTimes()),
        [AdReason.ArenaTicket] = (WatchAdGetArenaTimes, log => log.TipsGetArenaTimes()),
        [AdReason.DailyGift] = (DailyAdGift, null),
    };

    public static void OnRewardedVideoReceivedRewardEvent()
    {
        Log.Error("当前广告的回调为：" + ((int)GameManager.Instance.WhitchAds).ToString(CultureInfo.InvariantCulture));
        // Counted before the lookup, so that videos without an entry still move the player towards
        // the next VIP level. FreshVIP follows the counters because its listeners should find the
        // new values.
        Save.WatchAdTimes++;
        Save.RewardAdTimes++;
        ComEventCenter.Broadcast(FreshVIP);

        if (!byReason.TryGetValue(GameManager.Instance.WhitchAds, out var reward))
            return;
        // The wheel's event carries a bool, while the others are broadcast without arguments.
        if (reward.Event == RotateAdCallBack)
            ComEventCenter.Broadcast(reward.Event, true);
        else
            ComEventCenter.Broadcast(reward.Event);
        // Runs after the broadcast, and DailyGift has no report to send.
        reward.Report?.Invoke(Analytics);
    }
}
