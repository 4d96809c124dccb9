using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>
/// A store that charges nothing. It signs receipts, and keeps a transaction until the game has finished it. A transaction is
/// on disk before the game hears of it, so that a kill at any moment either loses the sale whole or hands it over again.
/// </summary>
/// <param name="key">Signs the receipts; the server checks them with the same one.</param>
public sealed class SandboxStore(string key) : IStore
{
    private const string UnfinishedPref = "StandIn.Store.Unfinished";
    private const float ConfirmationSeconds = 0.3f;

    private Dictionary<string, Product> _products = [];
    private IStoreListener? _listener;
    private bool _isSelling;

    public AppStore AndroidStore => AppStore.GooglePlay;

    /// <summary>Each is a transaction's id and its product's, joined by a colon: the very text that the receipt signs.</summary>
    private static string[] Unfinished
    {
        get => PlayerPrefs.GetString(UnfinishedPref).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set => PlayerPrefs.SetString(UnfinishedPref, string.Join(' ', value));
    }

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalog) =>
        InitializeAsync(listener, catalog).Forget();

    public Product? FindProduct(string id) => _products.GetValueOrDefault(id);

    public void InitiatePurchase(string id)
    {
        var product = FindProduct(id);
        if (product is null || _isSelling)
        {
            _listener?.OnPurchaseFailed(
                product,
                product is null ? PurchaseFailureReason.ProductUnavailable : PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        SellAsync(product).Forget();
    }

    public void ConfirmPendingPurchase(Product product)
    {
        if (product.Receipt is { } receipt && JsonNode.Parse(receipt)?["TransactionID"]?.GetValue<string>() is { } id)
        {
            Unfinished = [.. Unfinished.Except([$"{id}:{product.Definition.Id}"])];
        }
    }

    /// <summary>Everything here is used up when bought, so only unfinished transactions come back.</summary>
    public void RestoreTransactions(AppStore store, Action<bool> onFinished) => RestoreAsync(onFinished).Forget();

    private async Task InitializeAsync(IStoreListener listener, IReadOnlyList<ProductDefinition> catalog)
    {
        await Wait.NextFrame();
        _products = catalog.Select(SandboxListing.Find).OfType<Product>().ToDictionary(product => product.Definition.Id);
        if (_products.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        _listener = listener;
        listener.OnInitialized(this);
        Array.ForEach(Unfinished, Deliver);
    }

    private async Task SellAsync(Product product)
    {
        _isSelling = true;
        var failure = await PurchaseSheet.AskAsync(product.Metadata);
        _isSelling = false;
        if (failure is { } reason)
        {
            _listener?.OnPurchaseFailed(product, reason);
            return;
        }

        var transaction = $"{Guid.NewGuid():N}:{product.Definition.Id}";
        Unfinished = [.. Unfinished, transaction];
        await PlayerPrefs.Saved;
        await Wait.Seconds(ConfirmationSeconds);
        Deliver(transaction);
    }

    private async Task RestoreAsync(Action<bool> onFinished)
    {
        await Wait.Seconds(ConfirmationSeconds);
        onFinished(true);
        Array.ForEach(Unfinished, Deliver);
    }

    private void Deliver(string transaction)
    {
        if (transaction.Split(':', 2) is not [var transactionId, var productId] || FindProduct(productId) is not { } product)
        {
            return;
        }

        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(transaction));
        var receipt = new { Store = "Sandbox", TransactionID = transactionId, Payload = Convert.ToHexStringLower(signature) };
        var paid = product with { Receipt = JsonSerializer.Serialize(receipt) };
        if (_listener?.ProcessPurchase(paid) == PurchaseProcessingResult.Complete)
        {
            Unfinished = [.. Unfinished.Except([transaction])];
        }
    }
}
