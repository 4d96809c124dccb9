using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>How prices are written, in the device's number format.</summary>
public static class Prices
{
    public static string Format(string iso, decimal price) => $"{price} {iso}";

    public static string PriceText(this Product product) =>
        Format(product.Metadata.IsoCurrencyCode, product.Metadata.LocalizedPrice);

    /// <summary>The crossed-out price, of which the real one is a share. It has decimals only if the real one has.</summary>
    public static string FormatPrevious(string iso, decimal price, float share) =>
        $"{((float)price / share).ToString(decimal.IsInteger(price) ? "F0" : "F2")} {iso}";
}
