namespace FerroWind.Game;

// The rewards of the watch-an-ad tips for coins and diamonds.
public sealed partial class GameManager
{
    const int TicksInTheCoinReward = 3600;

    public static double OneHourGold => Economy.TotalMoney * TicksInTheCoinReward;

    static void GetOneHourGold() => Gains.Coins(OneHourGold, "广告金币");

    static void WatchADToGetDiamond()
    {
        Gains.Announce(Save.CurDayGetDianmondCount, 0);
        Analytics.gt_get_coins(Currency.Diamonds, "激励广告", Save.CurDayGetDianmondCount, Save.DiamondNum);
    }
}
