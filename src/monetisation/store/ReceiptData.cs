using System.Text.Json.Nodes;

namespace Gildmoor;

/// <summary>The store's proof of a purchase, as the server wants it.</summary>
public sealed record ReceiptData(string? Store, string? TransactionId, string? Payload)
{
    /// <summary>Reads the store's own form. A value that it lacks stays null, for the server to judge.</summary>
    public static ReceiptData Parse(string receipt)
    {
        var values = JsonNode.Parse(receipt);
        return new(values?["Store"]?.ToString(), values?["TransactionID"]?.ToString(), values?["Payload"]?.ToString());
    }
}
