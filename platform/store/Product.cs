namespace Gildmoor.Platform;

/// <summary>A product as the store lists it.</summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata Metadata)
{
    /// <summary>Once it is paid for: a JSON object with the keys "Store", "TransactionID" and "Payload".</summary>
    public string? Receipt { get; init; }
}

public sealed record ProductMetadata(
    string LocalizedPriceString,
    string LocalizedTitle,
    string LocalizedDescription,
    string IsoCurrencyCode,
    decimal LocalizedPrice);
