/*
 * Checks the JSON record of a purchase and the charge log request made from it. One test pins the
 * exact text, reads it back and inspects the request's data; the other sends the purchase to a
 * scripted server and looks at the result.
 */
using System.Text.Json.Nodes;
using Gildmoor.Platform;

namespace Gildmoor.Tests;

public sealed class ChargeLogTests : ScriptedServerTest
{
    private static readonly ProductData Bought = new(
        new Product(new ProductDefinition("pack", ProductType.Consumable), new("$4.99", "Pack", "Dice", "USD", 4.99m))
        {
            Receipt = """{"Store":"Sandbox","TransactionID":"t1","Payload":"signed"}""",
        });

    [Fact]
    public void A_queued_record_reads_back_and_fills_the_charge_log()
    {
        // The receipt enters as a string but is stored as a nested object with renamed keys, so
        // TransactionID becomes transaction_id.
        const string Queued = """
            {"definition":{"id":"pack","storeSpecificId":"pack","type":0,"enabled":true,"payout":null,"payouts":[]},
            "metadata":{"localizedPriceString":"$4.99","localizedTitle":"Pack","localizedDescription":"Dice",
            "isoCurrencyCode":"USD","localizedPrice":4.99},"receipt":{"store":"Sandbox","transaction_id":"t1","payload":"signed"}}
            """;
        Assert.Equal(Queued.ReplaceLineEndings(""), Json.Encode(Bought));

        DeviceHelper.Init();
        var data = JsonNode.Parse(Json.Encode(new ChargeLogRequest.RequestData(Json.Decode<ProductData>(Queued))))!["data"]!;
        var events = data["fb"]!.AsObject();
        Assert.Equal("t1", (string?)data["receipt_data"]!["transaction_id"]);
        Assert.Equal(15, events.Count);
        // This is the word "null" as text; a JSON null would make the cast return a null string.
        Assert.Equal("null", (string?)events["user_id"]);
        Assert.Equal(4.99m, (decimal)events["value_to_sum"]!);
        Assert.Equal(16, events["extinfo"]!.AsArray().Count);
        // Entries are found by position, and the processor count is a string at index 12.
        Assert.Equal($"{Environment.ProcessorCount}", (string?)events["extinfo"]![12]);
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(500, false)]
    public void Only_the_status_decides_whether_it_was_delivered(int status, bool delivered) => Run(async () =>
    {
        Server.Answer("", status);
        // The body is empty in both cases, which leaves only the status to tell them apart.
        Assert.Equal(delivered, await ChargeLogRequest.Send(Bought, execute: false));
        Assert.Empty(Popups);
    });
}
