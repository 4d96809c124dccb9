namespace Gildmoor.Platform;

/// <summary>The titles and prices that a publisher would enter on a real store's site.</summary>
internal static class SandboxListing
{
    private const string Currency = "USD";

    private static readonly Dictionary<string, (string Title, decimal Price)> Entries = new()
    {
        ["spins_1"] = ("Deckhand's rolls", 0.99m),
        ["spins_2"] = ("Sailor's rolls", 1.99m),
        ["spins_3"] = ("Bosun's rolls", 4.99m),
        ["spins_4"] = ("First mate's rolls", 9.99m),
        ["spins_5"] = ("Captain's rolls", 19.99m),
        ["spins_6"] = ("Admiral's rolls", 49.99m),
        ["coins_1"] = ("Deckhand's coins", 0.99m),
        ["coins_2"] = ("Sailor's coins", 1.99m),
        ["coins_3"] = ("Bosun's coins", 4.99m),
        ["coins_4"] = ("First mate's coins", 9.99m),
        ["coins_5"] = ("Captain's coins", 19.99m),
        ["coins_6"] = ("Admiral's coins", 49.99m),
        ["wheel"] = ("Spin of the Golden Wheel", 1.99m),
        ["voyage"] = ("Grand Voyage", 4.99m),
        ["special_chest"] = ("Sunken Treasure", 1.99m),
        ["discount_spins"] = ("Roll Deal", 6.99m),
        ["discount_coins"] = ("Coin Deal", 6.99m),
    };

    /// <summary>Entries go by the last part of the product's id.</summary>
    public static Product? Find(ProductDefinition definition) =>
        definition.Enabled && Entries.TryGetValue(definition.StoreSpecificId.Split('.')[^1], out var entry)
            ? new Product(definition, new($"${entry.Price}", entry.Title, $"{entry.Title} for Gildmoor", Currency, entry.Price))
            : null;
}
