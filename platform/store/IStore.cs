namespace Gildmoor.Platform;

public enum AppStore
{
    GooglePlay,
    Samsung,
    Apple,
}

/// <summary>The phone's store. It takes the money; crediting what was bought is the game's business.</summary>
public interface IStore
{
    /// <summary>Which store the game is sold through on Android.</summary>
    AppStore AndroidStore { get; }

    /// <summary>Looks the catalogue up, then hands the listener the transactions that an earlier run left unfinished.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalog);

    /// <summary>None when the store does not list the product.</summary>
    Product? FindProduct(string id);

    /// <summary>Ends in the listener's <c>ProcessPurchase</c> or <c>OnPurchaseFailed</c>.</summary>
    void InitiatePurchase(string id);

    /// <summary>Lets the store forget a transaction that the listener has left pending, once the game has taken it over.</summary>
    void ConfirmPendingPurchase(Product product);

    /// <summary>What is restored arrives as any confirmed purchase does.</summary>
    void RestoreTransactions(AppStore store, Action<bool> onFinished);
}
