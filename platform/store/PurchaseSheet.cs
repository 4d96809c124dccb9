/*
 * Asks the player to buy, refuse or try a declined card, and turns the answer into a failure
 * reason or null. SandboxStore awaits it before it records a transaction, so neither a cancelled
 * nor a declined sale leaves anything on disk.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The sandbox store's till.</summary>
internal static class PurchaseSheet
{
    /// <summary>Yields why there was no sale, or nothing when the player has paid.</summary>
    public static async Task<PurchaseFailureReason?> AskAsync(ProductMetadata product)
    {
        var isDeclined = false;
        var title = Phone.Translate(product.LocalizedTitle);
        var sheet = new Sheet("PurchaseSheet", "Sandbox store", "A stand-in for the phone's store. Nothing is charged.");
        var goods = $"{title}\n{product.LocalizedPrice} {product.IsoCurrencyCode}";
        var decline = new Label(Phone.Translate("Try it with a card that is declined"), new TextStyle(36, Sheet.Accent));
        sheet.Add(Sheet.Text("Product", goods, height: 170));
        sheet.Add(new Node("Decline", decline, new HitArea())
            .Sized(Sheet.ContentWidth, 96)
            .With(new SheetButton(() =>
            {
                // Set before the sheet is answered, because this button gives the same true as
                // "Buy" and only the flag tells the two apart after the await.
                isDeclined = true;
                sheet.Answer(true);
            })));

        if (!await sheet.AskAsync("Buy", "Cancel"))
        {
            return PurchaseFailureReason.UserCancelled;
        }

        if (isDeclined)
        {
            await new Sheet("DeclinedSheet", "Payment declined", "The card was refused. Nothing was bought.").AskAsync("OK");
            return PurchaseFailureReason.PaymentDeclined;
        }

        return null;
    }
}
