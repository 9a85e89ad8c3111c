namespace FerroWind.Engine;

public enum StoreFailure { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailure { UserCancelled, PaymentDeclined }

/// <summary>A paid purchase. The store delivers it again at every start until it is confirmed.</summary>
public sealed record Purchase(string Receipt, string ProductId);

public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreFailure reason);

    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}

/// <summary>Sells consumable products.</summary>
public interface IStore
{
    void Initialise(string storeName, IReadOnlyList<string> productIds, IStoreListener listener);

    bool IsAvailable(string productId);

    void Buy(string productId);

    void Confirm(Purchase purchase);
}
