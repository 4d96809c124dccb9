/*
 * Turns store receipts into rewards and keeps a log of charges. Both routes find the product and
 * have Verify check the receipt before they write anything. Credit records the transaction in the
 * receipts table and pays only if that row is new; LogCharge writes to a table of its own, so
 * logging a charge does not use up its receipt.
 */
using System.Security.Cryptography;
using System.Text;
using Dapper;

namespace Gildmoor.Server;

internal static class ShopEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Post("/gameplay/process_purchase", Credit);
        routes.Post("/api/chargeverify", LogCharge);
    }

    /// <summary>A receipt that comes again is a client that missed the answer: it succeeds, and credits nothing.</summary>
    private static object Credit(World world, Player player, Request request)
    {
        var product = Catalogue.Find(request.Body.Text("product_id"));
        var transaction = Verify(world, request.Body.Object("receipt_data"), product);
        var reward = player.Island.Pay(product.Reward);
        // The transaction id is the table's primary key, so a repeat inserts no row and Execute
        // returns 0, whichever player sends it. The row and the credit belong to one transaction:
        // if a later step fails, both are undone and the client can try again.
        var isNew = world.Database.Execute(
            "INSERT OR IGNORE INTO receipts VALUES (@transaction, @Id, @Key)", new { transaction, player.Id, product.Key }) == 1;
        if (isNew)
        {
            player.Receive(reward);
            player.PremiumWheelSpins += product.WheelSpins;
            Offers.Withdraw(world, player, product);
        }

        // A repeat reports deltas of zero, but still carries the player's current state, so a
        // client that missed the first answer can catch up.
        return new
        {
            Type = "purchase",
            Message = new
            {
                CoinsDelta = isNew ? reward.Coins ?? 0 : 0,
                SpinsDelta = isNew ? reward.Spins ?? 0 : 0,
                ProductId = product.Id,
                User = States.After(player, reward) with
                {
                    BonusWheel = product.WheelSpins > 0 ? Wheel.Describe(world, player) : null,
                    SpecialOffers = Offers.DescribeSpecial(world, player),
                    MainPageOffers = Offers.DescribeMainPage(world, player),
                },
            },
        };
    }

    private static object LogCharge(World world, Player player, Request request)
    {
        var charge = request.Body.Object("data");
        var transaction = Verify(world, charge.Object("receipt_data"), Catalogue.Find(charge.Object("fb").Text("product_id")));
        world.Database.Execute(
            "INSERT OR IGNORE INTO charges VALUES (@transaction, @Id, @Now)", new { transaction, player.Id, world.Now });
        return Wire.Ok();
    }

    /// <summary>Checks that the store signed this receipt for this product, and returns its transaction id.</summary>
    private static string Verify(World world, Fields receipt, Product product)
    {
        var utf8 = Encoding.UTF8;
        var transaction = receipt.Text("transaction_id");
        // The signed text joins the transaction id and the product id, so a receipt for one
        // product does not pass for another. The payload must be the HMAC in lower-case hex; upper
        // case does not match.
        var signature = HMACSHA256.HashData(utf8.GetBytes(world.Options.StoreKey), utf8.GetBytes($"{transaction}:{product.Id}"));
        // The comparison takes the same time wherever the first difference lies, so timing does
        // not tell how much of a guess was right.
        var isGenuine = CryptographicOperations.FixedTimeEquals(
            utf8.GetBytes(Convert.ToHexStringLower(signature)), utf8.GetBytes(receipt.Text("payload")));
        return isGenuine ? transaction : throw Refusal.Forbidden("the receipt is not genuine");
    }
}
