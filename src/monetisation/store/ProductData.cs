/*
 * Copies a store Product into plain records that can be written as JSON and read back without the
 * store. IAPController builds one per processed purchase and gives it to its request scheduler.
 * Attributes fix some of the JSON names, so changing one cuts off the values already saved under
 * it.
 */
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>A store product as the request queues keep it on disk.</summary>
public sealed record ProductData
{
    /// <summary>
    /// The serializer picks this constructor over the one that takes a Product, then sets the
    /// properties present in the JSON.
    /// </summary>
    public ProductData()
    {
    }

    public ProductData(Product product)
    {
        var (definition, meta) = product;
        List<PayoutEntry> payouts = [.. definition.Payouts.Select(PayoutEntry.Of)];
        // Payout repeats the first entry of Payouts, and is null when the list is empty.
        Definition = new(
            definition.Id, definition.StoreSpecificId, (int)definition.Type, definition.Enabled,
            payouts.FirstOrDefault(), payouts);
        Meta = new(
            meta.LocalizedPriceString, meta.LocalizedTitle, meta.LocalizedDescription, meta.IsoCurrencyCode, meta.LocalizedPrice);
        // The null check comes first because ReceiptData.Parse would throw on a null string.
        Receipt = product.Receipt is null ? null : ReceiptData.Parse(product.Receipt);
    }

    /// <summary>
    /// JSON without a definition is rejected on reading, whereas absent metadata or an absent
    /// receipt leaves the default.
    /// </summary>
    [JsonRequired] public DefinitionData Definition { get; init; } = new("", "", 0, false, null, []);
    [JsonPropertyName("metadata")] public MetaData Meta { get; init; } = new(null, null, null, null, 0);
    public ReceiptData? Receipt { get; init; }

    public sealed record DefinitionData(
        string Id,
        [property: JsonPropertyName("storeSpecificId")] string StoreId,
        int Type,
        bool Enabled,
        PayoutEntry? Payout,
        List<PayoutEntry> Payouts);

    public sealed record PayoutEntry(
        int Type, [property: JsonPropertyName("typeString")] string TypeString, string Subtype, double Quantity, string Data)
    {
        public static PayoutEntry Of(PayoutDefinition payout) =>
            new((int)payout.Type, payout.Type.ToString(), payout.Subtype, payout.Quantity, payout.Data);
    }

    public sealed record MetaData(
        [property: JsonPropertyName("localizedPriceString")] string? PriceString,
        [property: JsonPropertyName("localizedTitle")] string? Title,
        [property: JsonPropertyName("localizedDescription")] string? Description,
        [property: JsonPropertyName("isoCurrencyCode")] string? CurrencyCode,
        [property: JsonPropertyName("localizedPrice")] decimal LocalizedPrice);
}
