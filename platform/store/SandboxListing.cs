namespace Gildmoor.Platform;

/// <summary>The titles and prices that a publisher would enter on a real store's site.</summary>
internal static class SandboxListing
{
    private const string Currency = "USD";

    private static readonly Dictionary<string, Entry> Entries = new()
    {
        ["spins_1"] = new("Deckhand's rolls", 0.99m),
        ["spins_2"] = new("Sailor's rolls", 1.99m),
        ["spins_3"] = new("Bosun's rolls", 4.99m),
        ["spins_4"] = new("First mate's rolls", 9.99m),
        ["spins_5"] = new("Captain's rolls", 19.99m),
        ["spins_6"] = new("Admiral's rolls", 49.99m),
        ["coins_1"] = new("Deckhand's coins", 0.99m),
        ["coins_2"] = new("Sailor's coins", 1.99m),
        ["coins_3"] = new("Bosun's coins", 4.99m),
        ["coins_4"] = new("First mate's coins", 9.99m),
        ["coins_5"] = new("Captain's coins", 19.99m),
        ["coins_6"] = new("Admiral's coins", 49.99m),
        ["wheel"] = new("Spin of the Golden Wheel", 1.99m),
        ["voyage"] = new("Grand Voyage", 4.99m),
        ["special_chest"] = new("Sunken Treasure", 1.99m),
        ["discount_spins"] = new("Roll Deal", 6.99m),
        ["discount_coins"] = new("Coin Deal", 6.99m),
    };

    /// <summary>Entries go by the last part of the product's id.</summary>
    public static Product? Find(ProductDefinition definition) =>
        definition.Enabled && Entries.TryGetValue(definition.StoreSpecificId.Split('.')[^1], out var entry)
            ? new Product(definition, new($"${entry.Price}", entry.Title, $"{entry.Title} for Gildmoor", Currency, entry.Price))
            : null;

    // A class, not a tuple of a decimal: a dictionary of classes runs code compiled ahead of time, and the store's first frame
    // would otherwise compile one of its own.
    private sealed record Entry(string Title, decimal Price);
}
