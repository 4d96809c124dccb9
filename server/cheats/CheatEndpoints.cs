/*
 * Applies one console command to the calling player and returns their whole state. The route is
 * mapped whether or not cheats are on; the option is checked on each request before the command is
 * read. Commands that meet their condition act at once. The rest fall through to `CellNamed`,
 * which rigs the next throw or refuses.
 */
namespace Gildmoor.Server;

/// <summary>The developer console's commands. Those that name a cell choose where the next throw lands.</summary>
internal static class CheatEndpoints
{
    private const int CoinsHandout = 1_000_000;

    /// <summary>Leaves the 32-bit balance room to grow.</summary>
    private const int MaxSpins = 1_000_000_000;

    public static void Map(Routes routes) => routes.Post("/quorvin/cheat", (world, player, request) =>
    {
        if (!world.Options.Cheats)
        {
            throw Refusal.Forbidden("cheats are disabled");
        }

        Apply(world, player, request.Body.Text("cheat"), request.Body.OptionalInt("value"));
        // Looks the player up again rather than describing the object passed in, because "reset"
        // works on the stored player.
        return States.Whole(world, world.Players[player.Id]);
    });

    private static void Apply(World world, Player player, string cheat, int? value)
    {
        switch (cheat)
        {
            case "coins":
                // A value replaces the balance; without one the handout is added.
                player.Coins = value ?? player.Coins + CoinsHandout;
                break;
            // Sets the balance by spending the difference: going from 50 to 80 spends -30. Without
            // a value this case is skipped and "spins" rigs the spins cell instead.
            case "spins" when value is { } spins:
                SpinRefill.Spend(player, player.Spins - Math.Min(spins, MaxSpins), world.Now);
                break;
            // A missing or unknown index matches no gift, so the command ends up refused.
            case "gift" when Gift.All.FirstOrDefault(gift => gift.Index == value) is { } gift:
                player.GiftIds.Add(gift.Index);
                break;
            case "level" when player.Tutorial is null && !Village.IsOnLastIsland(player):
                Village.MoveOn(player);
                break;
            case "dc_level" when player.Tutorial is null:
                Challenge.CompleteLevel(player, world.Now);
                break;
            case "dr_day":
                // Moves the last claim to yesterday, so today's is open and follows on from it.
                player.Daily = player.Daily with { LastClaimedOn = world.Today.AddDays(-1) };
                break;
            case "reset":
                Players.Reset(world, player);
                break;
            default:
                // If the name is refused, the exception comes before the assignment and an earlier
                // rigged cell stays. `Throws` clears it after one use.
                player.RiggedCell = CellNamed(cheat);
                break;
        }
    }

    private static CellKind CellNamed(string cheat) => cheat switch
    {
        "spins" => CellKind.Spins,
        "shields" => CellKind.Shields,
        "attack" => CellKind.Attack,
        "steal" => CellKind.Steal,
        "coins_cell" => CellKind.Coins,
        "empty_cell" => CellKind.Empty,
        "cc_cell" => CellKind.Challenge,
        _ => throw Refusal.Invalid("the cheat is unknown or does not apply now"),
    };
}
