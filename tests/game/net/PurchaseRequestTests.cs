/*
 * Checks what a purchase request sends, which answers it accepts, and whom it tells. The
 * constructor subscribes to the request's two static events, and the handlers write to one list,
 * so a test can compare both what was raised and in which order. The execute flag separates a
 * first send (false) from a repeated one (true), and only the first may show a popup.
 */
using Gildmoor.Platform;

namespace Gildmoor.Tests;

public sealed class PurchaseRequestTests : ScriptedServerTest
{
    private static readonly ProductData Bought = new(
        new Product(new ProductDefinition("pack", ProductType.Consumable), new("$4.99", "Pack", "Dice", "USD", 4.99m))
        {
            Receipt = """{"Store":"Sandbox","TransactionID":"t1","Payload":"signed"}""",
        });

    private readonly List<string> _events = [];

    public PurchaseRequestTests()
    {
        _ = new Me();
        PurchaseRequest.OnProgressDataReceived += NoteState;
        PurchaseRequest.OnPremiumBonusWheelPurchased += NoteWheel;
    }

    /// <summary>
    /// The events are static, so handlers left behind would keep this instance alive and go on
    /// noting the purchases of later tests.
    /// </summary>
    public override void Dispose()
    {
        PurchaseRequest.OnProgressDataReceived -= NoteState;
        PurchaseRequest.OnPremiumBonusWheelPurchased -= NoteWheel;
        base.Dispose();
    }

    [Fact]
    public void Only_a_first_send_puts_up_a_popup_and_it_tells_a_lost_connection_from_a_refusal() => Run(async () =>
    {
        Server.HangUp();
        Assert.False(await PurchaseRequest.Send(Bought, execute: false));
        Assert.False(await PurchaseRequest.Send(Bought, execute: true));
        // Two sends failed but only one popup appeared, so the one with execute: true stayed
        // silent.
        Assert.Equal([ErrorType.Timeout], Popups);

        Popups.Clear();
        Server.Answer("""{"error": "receipt refused"}""", 400);
        Assert.False(await PurchaseRequest.Send(Bought, execute: false));
        Assert.False(await PurchaseRequest.Send(Bought, execute: true));
        Assert.Equal([ErrorType.Purchase], Popups);
        Assert.Empty(_events);

        // The receipt's Store, TransactionID and Payload are sent under snake case keys. The text
        // must match to the character, including key order.
        const string Body = """
            {"product_id":"pack","is_sandbox":false,"receipt_data":{"store":"Sandbox","transaction_id":"t1","payload":"signed"}}
            """;
        Assert.Equal($"POST /gameplay/process_purchase/ {Body}", Server.Requests.Last().Line);
    });

    /// <summary>
    /// The state is noted before the wheel, and the wheel only for a count above zero: 2 raises it,
    /// while 0, a missing count and a missing wheel do not.
    /// </summary>
    [Fact]
    public void An_answer_is_accepted_with_or_without_a_state_and_only_premium_spins_tell_the_wheel() => Run(async () =>
    {
        (string Answer, string[] Events)[] cases =
        [
            ("""{"type": "purchase", "message": {"user": {"coins": 70, "bonus_wheel": {"premium_spins_count": 2}}}}""",
                ["state coins=70", "premium wheel"]),
            ("""{"type": "purchase", "message": {"user": {"coins": 80, "bonus_wheel": {"premium_spins_count": 0}}}}""",
                ["state coins=80"]),
            ("""{"type": "purchase", "message": {"user": {"coins": 90, "bonus_wheel": {}}}}""", ["state coins=90"]),
            ("""{"type": "purchase", "message": {"user": {"coins": 100}}}""", ["state coins=100"]),
            ("""{"type": "purchase", "message": {"coins_delta": 5}}""", []),
            ("""{}""", []),
        ];

        foreach (var (answer, events) in cases)
        {
            _events.Clear();
            Server.Answer(answer);
            Assert.True(await PurchaseRequest.Send(Bought, execute: false), answer);
            Assert.Equal(events, _events);
        }

        // The fourth answer set 100 and the last two carry no state, so the coins_delta of 5 must
        // not make it 105.
        Assert.Equal(100, Me.Progress.Coins!.Value);
        Assert.Empty(Popups);
    });

    private void NoteState(PlayerProgressData state) => _events.Add($"state coins={state.Coins}");

    private void NoteWheel() => _events.Add("premium wheel");
}
