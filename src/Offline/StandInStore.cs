/*
 * Sells products without taking money. Buy shows a sheet, and confirming it closes the overlay and
 * leads to Charge, which answers the listener through Reliability. A purchase goes into the
 * notebook before it is delivered and stays until Confirm clears its receipt, so Initialise can
 * deliver the leftovers of an earlier run again. Initialise has to come before Buy, because the
 * listener is null until then.
 */
using static FerroWind.Content.Kit;

namespace FerroWind.Offline;

/// <summary>A store that asks for a confirmation and charges nothing. It keeps unconfirmed purchases between runs.</summary>
public sealed class StandInStore(string dataFolder) : IStore
{
    /// <summary>
    /// Product ids by receipt, so two unconfirmed purchases of one product stay apart.
    /// </summary>
    readonly Notebook pending = new(dataFolder, "purchases.json");
    IReadOnlyList<string> products = [];
    IStoreListener listener = null!;

    public Reliability Reliability { get; } = new();

    public void Initialise(string storeName, IReadOnlyList<string> productIds, IStoreListener storeListener)
    {
        (products, listener) = (productIds, storeListener);
        Reliability.Answer(() =>
        {
            // The listener hears that the store is ready before any leftover purchase reaches it.
            listener.OnInitialized();
            foreach (var (receipt, productId) in pending.All)
                listener.ProcessPurchase(new Purchase(receipt, productId));
        }, () => listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable));
    }

    public bool IsAvailable(string productId) => products.Contains(productId);

    public void Buy(string productId)
    {
        var game = Runtime.Current;
        game.ShowOverlay(() => Sheet(productId,
            confirm: () => game.CloseOverlay(() => Charge(productId)),
            cancel: () => game.CloseOverlay(() => listener.OnPurchaseFailed(productId, PurchaseFailure.UserCancelled))));
    }

    public void Confirm(Purchase purchase) => pending[purchase.Receipt] = null;

    void Charge(string productId)
    {
        var purchase = new Purchase(Guid.NewGuid().ToString("N"), productId);
        // Written before the answer, so a purchase whose answer never arrives is still delivered
        // by the next Initialise. A failing outcome leaves no entry, and so nothing to deliver
        // later.
        if (Reliability.Outcome != Outcome.Fails)
            pending[purchase.Receipt] = productId;
        Reliability.Answer(() => listener.ProcessPurchase(purchase),
            () => listener.OnPurchaseFailed(productId, PurchaseFailure.PaymentDeclined));
    }

    static SceneObject Sheet(string productId, Action confirm, Action cancel) => new Canvas().Holding(Dimmer(0.85f).Holding(
        Frame("PurchaseTitle", 880, 900, Palette.Green).Holding(Column(
            Prize(Picture("shop", 230), 280),
            Label(productId, Style.Figure),
            Label("PurchaseIsFree", Style.Body, 720, 110),
            Row(Button("Cancel", Palette.Red).Set(it => it.Clicked += cancel),
                Button("Confirm", Palette.Green).Set(it => it.Clicked += confirm))
        ).At(0, -20))));
}
