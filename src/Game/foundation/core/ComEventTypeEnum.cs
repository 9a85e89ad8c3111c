namespace FerroWind.Game;

/// <summary>The home screen's refreshes, hand-outs, guide steps, video rewards and purchases, with what each carries.</summary>
public enum ComEventTypeEnum
{
    UnlockPanelAdCallBack,
    FreshMainUI,
    FreshDiamond,
    FreshCoins,
    FreshExp, // float value (experience divided by the experience needed for the next level), bool levelUp
    FreshIncome,
    FreshSpeed,
    FreshSpeedTime,
    FreshRevenue,
    FreshBuyGun,
    AddSpace,
    PlayerLevelUpAdDouble,
    ResetSpacePos,
    AirDropAdGet,
    OpenAirDrop,
    Set3DItem, // int gun level (1-based) to show
    AddItemNeedObj, // int id (gun level), DroppableSpace cell
    AddItem, // int index (gun level, 0-based), BoxKind
    AddItemWithBox, // int id, DroppableSpace cell, BoxKind
    VideoStoreSend,
    ChangeBuyButtonSprite, // bool Big (coins reach the current buy price)
    OffLineCallBack,
    addRewardParPanel, // int diamonds, double coins
    setRedPoint,
    SpeedAdCallBack,
    SignInAdCallBack,
    RotateAdCallBack, // bool (always true)
    FreeUpdateAdCallBack,
    WatchADToChargeSkillCallBack,
    WatchADForDoubleDiamondRewardCallBack,
    WatchADToRelifetCallBack,
    WatchADToRelifeCallBack_Diamond,
    WatchADToGetLimitGift,
    WatchAdToGetGole,
    WatchADToGetDiamond,
    WatchADToGetDiamond_Tips,
    WatchADToGetDoubleCoin,
    WatchADToGetBigBoxGun,
    WatchAdGetRallyTimes,
    WatchAdGetArenaTimes,
    DailyAdGift,
    WaitThreeSecondShowHandGuard, // bool open
    GuideToTapShoot, // bool
    GuideNewGunUnlock, // int combinedID (gun level reached)
    BuyStorePopItem,
    GuideOpenPanel, // ComPanelType of the panel just pushed
    OpenRotatePanelGuide,
    CoinShake, // bool isShake
    IAP_Reward_1,
    IAP_Reward_5,
    IAP_Reward_20,
    IAP_Reward_40,
    IAP_Reward_50,
    CloseLoading,
    FreshVIP,
}
