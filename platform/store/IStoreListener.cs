namespace Gildmoor.Platform;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

public enum PurchaseProcessingResult
{
    /// <summary>The store may forget the transaction.</summary>
    Complete,

    /// <summary>The store hands the transaction over again at the next start, unless the game confirms it first.</summary>
    Pending,
}

public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>The player has paid; the product carries its receipt.</summary>
    PurchaseProcessingResult ProcessPurchase(Product product);

    /// <param name="product">None when the store does not list it.</param>
    void OnPurchaseFailed(Product? product, PurchaseFailureReason reason);
}
