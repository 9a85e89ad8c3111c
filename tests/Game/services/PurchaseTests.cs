/*
 * Buys packs from a simulated store and checks that each is paid once or not at all, whatever
 * becomes of the answer. The store's Outcome decides whether a confirmed purchase works, fails or
 * stalls, and a fresh start of the game then shows what was kept.
 */
namespace FerroWind.Tests;

public class PurchaseTests
{
    const int EliteDiamonds = 299;

    [Fact]
    public void APackIsInTheFileBeforeTheStoreForgetsIt()
    {
        using var game = Playtest.AtHome();
        game.Open<IAPPanel>();

        iAPManager.Instance!.BuyProductID(iAPManager.product_2);
        game.ConfirmPurchase();

        // Started without a quit, as after a crash.
        Assert.Equal(EliteDiamonds, game.Start().WaitForHome().Wait(4).Save.DiamondNum);
    }

    [Fact]
    public void APurchaseThatWasNotAnsweredIsPaidOnceAtTheNextStart()
    {
        using var game = Playtest.AtHome();
        // The store takes the confirmation but does not answer, so the purchase stays open until
        // the next start.
        game.Phone.Store.Reliability.Outcome = Outcome.Stalls;

        iAPManager.Instance!.BuyProductID(iAPManager.product_2);
        Assert.Equal(0, game.ConfirmPurchase().Wait(1).Save.DiamondNum);

        Assert.Equal(EliteDiamonds, game.Restart().Wait(4).Save.DiamondNum);
        Assert.Null(game.TopPanel as IAPPanel);
        // A second restart must not pay the same purchase again.
        Assert.Equal(EliteDiamonds, game.Restart().Wait(4).Save.DiamondNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledOrDeclinedPurchaseEndsTheWaitAndPaysNothing(bool isDeclined)
    {
        using var game = Playtest.AtHome();
        var panel = game.Open<IAPPanel>();
        game.Phone.Store.Reliability.Outcome = isDeclined ? Outcome.Fails : Outcome.Works;

        game.Tap(panel.btn_Buy[0]);
        // A declined purchase is confirmed by the player and then refused by the store, while a
        // cancelled one ends before it is confirmed.
        _ = isDeclined ? game.ConfirmPurchase() : game.CancelPurchase();

        Assert.False(panel.WaitToPay.ActiveSelf);
        // The restart shows that no open purchase was left behind to be paid later.
        Assert.Equal(0, game.Restart().Wait(4).Save.DiamondNum);
    }
}
