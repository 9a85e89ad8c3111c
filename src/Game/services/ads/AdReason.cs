namespace FerroWind.Game;

/// <summary>Why a video was asked for, which decides its reward.</summary>
public enum AdReason
{
    /// <summary>The video only counts towards the next VIP level.</summary>
    Vip = -1,
    None,
    SignIn,
    Wheel,
    SpeedUp,
    StoreGun,
    Offline,
    GunLevelUp,
    PlayerLevel,
    Unlock,
    AirDrop,
    SuperGun,
    Revive,
    DiamondRevive,
    DoubleDiamonds,
    LimitGift,
    Diamonds,
    LevelReward,
    GiftBox,
    TipCoins,
    TipDiamonds,
    RallyTicket,
    ArenaTicket,
    DailyGift,
}
