namespace FerroWind.Game;

/// <summary>The panels of the stack. Each name is also that of the panel's class and of its template.</summary>
public enum ComPanelType
{
    RotateWheelPanel,
    SpeedPanel,
    StorePanel,
    LevelUpPanel,
    TimePropPanel,
    SignInPanel,
    ChartsPanel,
    MissionPanel,
    AirDropPanel,
    PlayerLevelPanel,
    SelectPanel,
    SettingPanel,
    UnlockPanel,
    OfflinePanel,
    RewardPanel,
    TutorialPanel,
    NoDiamondTipsPanel,
    GoodCommentPanel,
    StorePopPanel,
    SelectPanel_InFight,
    BackDoorPanel,
    IAPPanel,
    ADGiftPanel,
    RankPanel,
    GiftBoxPanel,
    SamplePanel,
    VIPPanel,
    ConfigPanel,
}
