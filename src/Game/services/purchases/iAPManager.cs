/*
 * Takes a pack from purchase to reward. BuyProductID asks the store, which answers through the
 * IStoreListener callbacks; ProcessPurchase then tries TryPay, which broadcasts the pack's reward
 * event, saves and confirms. If nothing listens for that event, the purchase waits in unpaid, and
 * OnFrame tries it again in the home scene, opening the packs panel when no other panel is open.
 */
namespace FerroWind.Game;

/// <summary>Sells the five packs. A purchase stays pending with the store until the packs panel has paid it out.</summary>
public sealed class iAPManager : Component, IStoreListener
{
    public const string product_1 = "new_warrior_package", product_2 = "elite_package", product_3 = "lord_of_war_package";
    public const string product_4 = "king_of_underworld_package", product_5 = "fantastic_package";

    /// <summary>
    /// The keys are also the list of products given to the store, so a new pack needs its entry
    /// here both to be sold and to be paid. For example, elite_package pays through IAP_Reward_5.
    /// </summary>
    static readonly OrderedDictionary<string, ComEventTypeEnum> rewardByProduct = new()
    {
        [product_1] = ComEventTypeEnum.IAP_Reward_1,
        [product_2] = ComEventTypeEnum.IAP_Reward_5,
        [product_3] = ComEventTypeEnum.IAP_Reward_20,
        [product_4] = ComEventTypeEnum.IAP_Reward_40,
        [product_5] = ComEventTypeEnum.IAP_Reward_50,
    };

    static readonly PerRun<iAPManager?> instance = new();
    static readonly PerRun<bool> isInitialised = new();

    /// <summary>
    /// Purchases are paid in order of arrival, at most one a frame, as OnFrame looks only at the
    /// first.
    /// </summary>
    readonly Queue<Purchase> unpaid = [];

    public static iAPManager? Instance => instance.Value.OrNone();

    static IStore Store => Services.Get<IStore>();

    public void BuyProductID(string productId)
    {
        if (!isInitialised.Value)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (!Store.IsAvailable(productId))
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Log.Info($"Purchasing product asychronously: '{productId}'");
            Store.Buy(productId);
        }
    }

    public void OnInitialized()
    {
        Log.Info("OnInitialized: PASS");
        isInitialised.Value = true;
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Log.Info("Billing failed to initialize!");
        if (reason == StoreFailure.AppNotKnown)
            Log.Error("Is your App correctly uploaded on the relevant publisher console?");
        else
            Log.Info(reason == StoreFailure.PurchasingUnavailable ? "Billing disabled!" : "No products available for purchase!");
    }

    /// <summary>
    /// An unknown product is logged and neither queued nor confirmed, which also keeps the lookup
    /// in TryPay from throwing. CloseLoading goes out in every case, even when the reward has to
    /// wait.
    /// </summary>
    public void ProcessPurchase(Purchase purchase)
    {
        if (!rewardByProduct.ContainsKey(purchase.ProductId))
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{purchase.ProductId}'");
        else if (!TryPay(purchase))
            unpaid.Enqueue(purchase);
        ComEventCenter.Broadcast(ComEventTypeEnum.CloseLoading);
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
        ComEventCenter.Broadcast(ComEventTypeEnum.CloseLoading);
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        // The flag is static, so a later instance in the same run does not start a store that has
        // already reported success.
        if (!isInitialised.Value)
            Store.Initialise("GooglePlay", rewardByProduct.Keys, this);
    }

    // Only the packs panel can pay, so a purchase that arrived without it brings it up at home, where it pays and closes.
    protected override void OnFrame()
    {
        // Only peeks: the purchase keeps its place until TryPay has succeeded.
        if (!unpaid.TryPeek(out var purchase) || Scenes.ActiveName != Constant.HomeScene)
            return;
        if (TryPay(purchase))
            unpaid.Dequeue();
        else if (!GameManager.Instance.OpenOtherPanel)
            PanelManager.Instance.PushPanel(ComPanelType.IAPPanel);
    }

    /// <summary>
    /// Returns false with nothing changed while no one listens for the reward. Broadcasting anyway
    /// would confirm a purchase whose pack nobody had handed out.
    /// </summary>
    static bool TryPay(Purchase purchase)
    {
        var reward = rewardByProduct[purchase.ProductId];
        if (!ComEventCenter.HasListener(reward))
            return false;
        ComEventCenter.Broadcast(reward);
        Analytics.TX_IAP(purchase.ProductId);
        // The store forgets a confirmed purchase, so the pack must be in the file first.
        SaveManagerCom.StampAndSave();
        Store.Confirm(purchase);
        return true;
    }
}
