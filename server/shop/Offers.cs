/*
 * Decides which offers a player is shown, and for how long. CatchUp opens the special offer's
 * window, the Describe methods read the times kept on the player, and Withdraw moves those times
 * after a purchase so that the offer disappears. The daily discount keeps no state at all.
 */
namespace Gildmoor.Server;

/// <summary>The offers in rotation. They only advertise: a paid receipt is honoured whenever it arrives.</summary>
internal static class Offers
{
    /// <summary>
    /// The next offer is timed from now, not from when the last one was due, so a long absence
    /// brings one offer rather than a backlog.
    /// </summary>
    public static void CatchUp(Player player, DateTime now)
    {
        if (now >= player.NextSpecialOfferAt)
        {
            player.SpecialOfferEndsAt = now + Tuning.SpecialOfferTime;
            player.NextSpecialOfferAt = now + Tuning.SpecialOfferInterval;
        }
    }

    public static void Withdraw(World world, Player player, Product bought)
    {
        if (bought == Tuning.SpecialOffer)
        {
            // DescribeSpecial asks for a time strictly before the end, so ending the offer now
            // hides it in this very answer.
            player.SpecialOfferEndsAt = world.Now;
        }
        else if (bought == Tuning.MainPageOffer)
        {
            player.NextMainPageOfferAt = world.Tomorrow;
        }
    }

    public static object DescribeDiscount(World world, Player player)
    {
        // The day number picks the discount, so all players see the same one until midnight UTC.
        // With three discounts, day 10 shows index 1 and day 11 index 2.
        var product = Tuning.Discounts[DateOnly.FromDateTime(world.Now).DayNumber % Tuning.Discounts.Length];
        return Describe(world, player, product, world.Tomorrow, Tuning.DiscountSale);
    }

    public static object[] DescribeSpecial(World world, Player player) => world.Now < player.SpecialOfferEndsAt
        ? [Describe(world, player, Tuning.SpecialOffer, player.SpecialOfferEndsAt, Tuning.SpecialOfferSale)]
        : [];

    public static object[] DescribeMainPage(World world, Player player)
    {
        var offer = new
        {
            Key = Tuning.MainPageOfferKey,
            InappKey = Tuning.MainPageOffer.Key,
            TimeLeft = world.Now.SecondsUntil(world.Tomorrow),
            Side = "R",
            SortOrder = 0,
            Payout = player.Island.Pay(Tuning.MainPageOffer.Reward),
        };
        // The offer stays hidden during the tutorial, and until midnight after it was bought.
        return player.Tutorial is null && world.Now >= player.NextMainPageOfferAt ? [offer] : [];
    }

    private static object Describe(World world, Player player, Product product, DateTime endsAt, double sale) => new
    {
        product.Key,
        Product = product.Id,
        TimeLeft = world.Now.SecondsUntil(endsAt),
        Params = player.Island.Pay(product.Reward),
        Sale = sale,
    };
}
