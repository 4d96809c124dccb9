/*
 * Holds the title, colours and sprites for each discount that the shop can draw, looked up by
 * DiscountCard for each record it receives. A deal without a row here is not shown.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The look of one discount. The pictures are resource sprites.</summary>
/// <param name="RibbonOutline">Outlines the text on the ribbon.</param>
public sealed record DiscountsSettings(
    string Key, string ProductId, string TitleText, Color RibbonOutline, string Background, string Ribbon, string RewardIcon);

public sealed class DiscountsConfig(params IReadOnlyList<DiscountsSettings> discounts)
{
    public static DiscountsConfig Instance { get; } = new(
        new DiscountsSettings(
            "discount_spins", ProductCatalog.DiscountSpins, "shop_discount_spins", Color.Hex("#5E0F2C"),
            "Shop/DealLagoon", "Shop/RosetteCoral", "Shop/DiceDeal"),
        new DiscountsSettings(
            "discount_coins", ProductCatalog.DiscountCoins, "shop_discount_coins", Color.Hex("#0B5A1B"),
            "Shop/DealSunset", "Shop/RosetteGreen", "Shop/CoinsDeal"));

    /// <summary>
    /// The first row that matches both values wins, and no match gives null: "discount_spins" with
    /// the coins product finds nothing.
    /// </summary>
    public DiscountsSettings? GetDiscount(string key, string productId) =>
        discounts.FirstOrDefault(row => row.Key == key && row.ProductId == productId);
}
