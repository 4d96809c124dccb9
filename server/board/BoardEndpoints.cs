/*
 * Serves the board as it pays on a requested island level, and passes a dice throw with its bet to
 * `Throws.Play`.
 */
namespace Gildmoor.Server;

internal static class BoardEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Get("/quorvin/board_config", (_, _, request) => DescribeBoard(request.QueryInt("level")));
        routes.Post("/quorvin/throw_dice", (world, player, request) =>
            Throws.Play(world, player, request.Body.Int("multiplier")));
    }

    private static object DescribeBoard(int level) =>
        new { Level = level, Board = Tuning.Board.Select(cell => cell.Describe(Island.At(level))) };
}
