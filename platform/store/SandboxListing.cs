namespace Gildmoor.Platform;

/// <summary>The titles and prices that a publisher would enter on a real store's site.</summary>
internal static class SandboxListing
{
    private const string Currency = "USD";

    private static readonly Dictionary<string, (string Title, decimal Price)> Entries = new()
    {
        ["spins_1"] = ("Handful of dice", 0.99m),
        ["spins_2"] = ("Cup of dice", 1.99m),
        ["spins_3"] = ("Sack of dice", 4.99m),
        ["spins_4"] = ("Barrel of dice", 9.99m),
        ["spins_5"] = ("Chest of dice", 19.99m),
        ["spins_6"] = ("Boatload of dice", 49.99m),
        ["coins_1"] = ("Handful of coins", 0.99m),
        ["coins_2"] = ("Cup of coins", 1.99m),
        ["coins_3"] = ("Sack of coins", 4.99m),
        ["coins_4"] = ("Barrel of coins", 9.99m),
        ["coins_5"] = ("Chest of coins", 19.99m),
        ["coins_6"] = ("Boatload of coins", 49.99m),
        ["wheel"] = ("Spin of the golden wheel", 1.99m),
        ["voyage"] = ("Grand Voyage", 4.99m),
        ["special_chest"] = ("Sunken Treasure", 1.99m),
        ["discount_spins"] = ("Dice deal", 6.99m),
        ["discount_coins"] = ("Coin deal", 6.99m),
    };

    /// <summary>Entries go by the last part of the product's id.</summary>
    public static Product? Find(ProductDefinition definition) =>
        definition.Enabled && Entries.TryGetValue(definition.StoreSpecificId.Split('.')[^1], out var entry)
            ? new Product(definition, new($"${entry.Price}", entry.Title, $"{entry.Title} for Gildmoor", Currency, entry.Price))
            : null;
}
