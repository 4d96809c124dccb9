/*
 * Describes what the game offers for sale, as the catalogue that a store is initialized with.
 */
namespace Gildmoor.Platform;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

public enum PayoutType
{
    Other = 0,
    Currency = 1,
    Item = 2,
    Resource = 3,
}

/// <summary>An entry of the game's catalogue.</summary>
public sealed record ProductDefinition(string Id, ProductType Type)
{
    /// <summary>
    /// Follows Id only at construction: a copy made by "with" and a new Id keeps the old value.
    /// </summary>
    public string StoreSpecificId { get; init; } = Id;
    public bool Enabled { get; init; } = true;
    public IReadOnlyList<PayoutDefinition> Payouts { get; init; } = [];
}

public sealed record PayoutDefinition(PayoutType Type, string Subtype, double Quantity, string Data = "");
