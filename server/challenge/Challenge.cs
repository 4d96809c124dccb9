/*
 * Runs rounds of levels that fill with tokens from dice landings. `Collect` adds tokens and
 * completes levels, `CompleteLevel` pays and moves on, and `CatchUp` replaces a round whose time
 * is up. Progress is an immutable record on the player, replaced at each step. `CatchUp` must have
 * run once before a level is described, since the starting round of -1 is no index into the
 * themes.
 */
namespace Gildmoor.Server;

/// <summary>The collectibles challenge. When its last level is filled or its time is up, the next theme begins.</summary>
internal static class Challenge
{
    /// <summary>
    /// Summed once from the base rewards; `Describe` scales the sum to the player's island.
    /// </summary>
    private static readonly Reward TotalReward =
        Tuning.ChallengeLevels.Aggregate(new Reward(), (total, level) => total.Plus(level.Reward));

    public static void CatchUp(Player player, DateTime now)
    {
        // However long the player was away, the round moves on by one and its time counts from
        // now.
        if (now >= player.Challenge.EndsAt)
        {
            BeginNextRound(player, now);
        }
    }

    public static object Describe(Player player, DateTime now) => new
    {
        Config = DescribeLevel(player),
        CellsConfig = Tuning.ChallengeTokens
            .Select(source => new { Type = new Cell(source.Cell).Outcome, Count = source.Tokens }),
        TimeLeft = now.SecondsUntil(player.Challenge.EndsAt),
        TotalReward = player.Island.Pay(TotalReward),
        CollectiblesCount = player.Challenge.Tokens,
    };

    /// <summary>Counts a landing, and returns the move's delta if it earned any tokens.</summary>
    public static object? Collect(Player player, CellKind cell, int bet, DateTime now)
    {
        // A kind missing from the table yields the default entry with 0 tokens, so the landing
        // earns nothing.
        var tokens = Tuning.ChallengeTokens.FirstOrDefault(source => source.Cell == cell).Tokens * bet;
        if (tokens == 0)
        {
            return null;
        }

        List<object> completed = [];
        player.Challenge = player.Challenge with { Tokens = player.Challenge.Tokens + tokens };
        // One landing can fill several levels. If two levels want 10 and 20, 35 tokens complete
        // both and carry 5 over. Each level is described before it is completed, because
        // completion moves the player on. Finishing the last level resets the tokens to 0, which
        // drops the surplus and ends the loop.
        while (player.Challenge.Tokens >= Tuning.ChallengeLevels[player.Challenge.Level].Tokens)
        {
            completed.Add(DescribeLevel(player));
            CompleteLevel(player, now);
        }

        return new { CollectiblesDelta = tokens, Completed = completed };
    }

    public static void CompleteLevel(Player player, DateTime now)
    {
        var progress = player.Challenge;
        var level = Tuning.ChallengeLevels[progress.Level];
        player.Receive(player.Island.Pay(level.Reward));
        if (progress.Level == Tuning.ChallengeLevels.Length - 1)
        {
            BeginNextRound(player, now);
        }
        else
        {
            // The cheat can complete a level that is not full, so the remainder is held at 0
            // instead of going negative.
            player.Challenge = progress with { Level = progress.Level + 1, Tokens = Math.Max(0, progress.Tokens - level.Tokens) };
        }
    }

    /// <summary>
    /// Level and tokens fall back to the record's defaults of 0.
    /// </summary>
    private static void BeginNextRound(Player player, DateTime now) =>
        player.Challenge = new ChallengeProgress(player.Challenge.Round + 1, now + Tuning.ChallengeTime);

    private static object DescribeLevel(Player player)
    {
        var level = Tuning.ChallengeLevels[player.Challenge.Level];
        return new
        {
            Key = Tuning.ChallengeKeys[player.Challenge.Round % Tuning.ChallengeKeys.Length],
            CollectiblesMax = level.Tokens,
            player.Challenge.Level,
            Side = "L",
            Reward = player.Island.Pay(level.Reward),
        };
    }
}
