namespace Gildmoor.Server;

/// <summary>
/// The first game's script. No request reports a step, so a stage ends with the action it teaches. Until then every throw
/// lands where that stage needs it, which lets a player who quit in the middle of a raid simply throw again.
/// </summary>
internal static class Tutorial
{
    private static readonly object Script = new { Id = 1, Name = "Initial" };

    public static object? Describe(Player player) => player.Tutorial is { } stage
        ? new { player.Id, CurrentState = new { Name = $"{stage}".ToLowerInvariant() }, Config = Script }
        : null;

    public static void BeforeThrow(Player player, int bet)
    {
        if (player.Tutorial is not { } stage)
        {
            return;
        }

        if (bet != 1)
        {
            throw Refusal.Invalid("the bet is not on the scale");
        }

        player.RiggedCell = stage switch
        {
            TutorialStage.Attack => CellKind.Attack,
            TutorialStage.Steal => CellKind.Steal,
            _ => CellKind.Coins,
        };

        // However often a raid is left unfinished, there is a spin to try again with.
        if (player.RiggedCell != CellKind.Coins)
        {
            player.Spins = Math.Max(player.Spins, bet);
        }
    }

    public static void Complete(Player player, TutorialStage stage)
    {
        if (player.Tutorial != stage)
        {
            return;
        }

        if (stage == TutorialStage.Steal)
        {
            player.Tutorial = null;
            player.Receive(Tuning.TutorialReward);
        }
        else
        {
            player.Tutorial = stage + 1;
        }
    }
}
