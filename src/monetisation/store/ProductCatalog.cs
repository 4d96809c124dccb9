using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Everything the game sells. The store sets the prices, and the server what each product pays.</summary>
public static class ProductCatalog
{
    public const string Prefix = "co.krelloc.quorvin.";
    public const string Wheel = Prefix + "wheel";
    public const string Voyage = Prefix + "voyage";
    public const string SpecialChest = Prefix + "special_chest";
    public const string DiscountSpins = Prefix + "discount_spins";
    public const string DiscountCoins = Prefix + "discount_coins";

    private const int PacksOfAKind = 6;

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<string> SpinPacks { get; } = Packs("spins");

    /// <inheritdoc cref="SpinPacks"/>
    public static IReadOnlyList<string> CoinPacks { get; } = Packs("coins");

    public static IReadOnlyList<ProductDefinition> Load()
    {
        string[] ids = [.. SpinPacks, .. CoinPacks, Wheel, Voyage, SpecialChest, DiscountSpins, DiscountCoins];
        return Array.ConvertAll(ids, id => new ProductDefinition(id, ProductType.Consumable));
    }

    private static string[] Packs(string kind) => [.. Enumerable.Range(1, PacksOfAKind).Select(size => $"{Prefix}{kind}_{size}")];
}
