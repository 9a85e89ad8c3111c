using static FerroWind.Game.ComEventTypeEnum;

namespace FerroWind.Game;

/// <summary>One of the five packs that are sold for money.</summary>
/// <param name="Bought">The event that tells of its purchase.</param>
public sealed record Pack(string ProductId, ComEventTypeEnum Bought, Bundle Content, Action<LogServerManager> Report)
{
    const float Hour = 3600;

    public static readonly Pack[] All =
    [
        new(iAPManager.product_1, IAP_Reward_1, new(Diamonds: 99, Coins: 100_000_000, SpeedSeconds: Hour, Guns: 9),
            log => log.IAPReward1()) { IsSoldOnce = true, AdFreeHours = 24 },
        new(iAPManager.product_2, IAP_Reward_5, new(Diamonds: 299, Coins: 499_999_999, SpeedSeconds: Hour, Guns: 19),
            log => log.IAPReward5()),
        new(iAPManager.product_3, IAP_Reward_20, new(Diamonds: 499, Coins: 999_999_999, SpeedSeconds: Hour, Guns: 39),
            log => log.IAPReward20()),
        new(iAPManager.product_4, IAP_Reward_40, new(Diamonds: 5999, Coins: 4_999_999_999, SpeedSeconds: Hour, Guns: 99),
            log => log.IAPReward40()),
        new(iAPManager.product_5, IAP_Reward_50, new(Diamonds: 19999, Coins: 10_000_000_000, Guns: 99),
            log => log.IAPReward50()) { LastsForEver = true },
    ];

    public bool IsSoldOnce { get; init; }

    /// <summary>Hours without interstitials, after any that are still running.</summary>
    public int AdFreeHours { get; init; }

    /// <summary>Doubles the speed and ends the interstitials for good.</summary>
    public bool LastsForEver { get; init; }

    public void PayOut()
    {
        Content.Grant();
        Save.HaveBoughtGift1 |= IsSoldOnce;
        if (AdFreeHours > 0)
            Save.NoAdInvalidTime = (Save.NoAdInvalidTime > Clock.Now ? Save.NoAdInvalidTime : Clock.Now).AddHours(AdFreeHours);
        if (!LastsForEver)
            return;
        Save.IsSpeedTimeInfinite = Save.IsNoAdForever = true;
        Economy.RestartSpeedUp();
    }
}
