/*
 * Binds the reward routes to the classes that carry them out, passing on the server's own clock
 * and the few body fields each one needs. Describing the daily reward only reads; the POST routes
 * change the player.
 */
namespace Gildmoor.Server;

internal static class RewardEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Get("/quorvin/get_daily_reward", (world, player, _) => Wire.Ok(DailyReward.Describe(player, world.Today)));
        routes.Post("/quorvin/claim_daily_reward", (world, player, request) =>
            DailyReward.Claim(world, player, request.Body.Flag("doubled")));
        routes.Post("/quorvin/spin_wheel", (world, player, request) =>
            Wheel.Spin(world, player, request.Body.Flag("is_premium")));
        routes.Post("/quorvin/ad_reward", (world, player, request) =>
            Videos.Pay(player, request.Body.Text("placement"), world.Now));
        routes.Post("/quorvin/apply_gift", (world, player, request) => Gift.Apply(world, player, request.Body.Int("gift_id")));
    }
}
