/*
 * Stages what the ad, purchase and tip services put up over the home screen, by calling their
 * managers directly instead of tapping a button, and lets 1.2 seconds pass before the picture.
 */
namespace FerroWind.Tools;

sealed class ServiceShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        After("VideoCard", () => AdManager.ShowVideoFor(AdReason.Vip)),
        After("InterstitialCard", () => AdManager.Instance.AdPlayer.ShowInterstitial()),
        After("PurchaseSheet", () => iAPManager.Instance!.BuyProductID(iAPManager.product_3)),
        After(nameof(TipsAd), () => TipsManager.Instance.TipsAd(TipsType.NoDiamond)),
        After("TicketTip", () => TipsManager.Instance.TipsAd(TipsType.NotEnoughRallyTimes)),
    ];

    static Shot After(string name, Action action) => Shot.AtHome(name, game =>
    {
        action();
        game.Wait(1.2);
    });
}
