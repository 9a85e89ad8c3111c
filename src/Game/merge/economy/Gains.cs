namespace FerroWind.Game;

/// <summary>
/// Paying and charging the player at home, with the analytics that go with it. A method names the occasion for them.
/// </summary>
public static class Gains
{
    /// <summary>Hands an amount to the fly-in, which credits it when it lands.</summary>
    public static void Announce(int diamonds, double coins) =>
        ComEventCenter.Broadcast(ComEventTypeEnum.addRewardParPanel, diamonds, coins);

    public static void Coins(double amount, string method)
    {
        Analytics.gt_get_coins(Currency.Coins, method, amount, Save.CoinsNum + amount);
        Announce(0, amount);
    }

    public static void Diamonds(int amount, string method)
    {
        Analytics.gt_get_coins(Currency.Diamonds, method, amount, Save.DiamondNum + amount);
        Announce(amount, 0);
    }

    /// <summary>When the coins fall short, offers a video for more.</summary>
    public static bool CanPayCoins(double price) => Save.CoinsNum >= price || Lacks(TipsType.NoCoins);

    public static bool CanPayDiamonds(int price) => Save.DiamondNum >= price || Lacks(TipsType.NoDiamond);

    public static void SpendCoins(double price, string method)
    {
        Economy.AddCoins(-price);
        Analytics.gt_cost_coins(Currency.Coins, method, -price, Save.CoinsNum);
    }

    public static void SpendDiamonds(int price, string method)
    {
        Economy.AddDiamond(-price);
        Analytics.gt_cost_coins(Currency.Diamonds, method, -price, Save.DiamondNum);
    }

    static bool Lacks(TipsType what)
    {
        TipsManager.Instance.TipsAd(what);
        return false;
    }
}
