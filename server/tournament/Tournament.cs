/*
 * Runs daily contests in groups of players and simulated rivals. Score adds points for attack and
 * steal landings and calls Join for a player without a group; Join fills the newest group or has
 * Open start another. Once the day is over, CatchUp pays the prize and releases the player from
 * the group. TournamentGroupId on the player links the two sides, and a player who holds it must
 * be among that group's entries.
 */
namespace Gildmoor.Server;

/// <summary>A tournament a day. The first points of the day put a player in a group.</summary>
internal static class Tournament
{
    /// <summary>The prize is paid when the day is over: the client hides it from its counters until it is claimed.</summary>
    public static void CatchUp(World world, Player player)
    {
        if (GroupOf(world, player) is { } group && world.Now >= group.EndsAt)
        {
            var (position, _) = StandingOf(world, player, group);
            var prize = PrizeFor(player, position);
            player.Receive(prize);
            // An unclaimed earlier prize is added to the new one, while position and win flag are
            // those of the latest day: 100 coins waiting and 50 won now show as 150.
            player.TournamentPrize = new(prize.Plus(player.TournamentPrize?.Reward), position, position <= Tuning.WinningPlaces);
            player.TournamentGroupId = null;
        }
    }

    /// <summary>
    /// Without a group, the estimate is the prize for last place.
    /// </summary>
    public static object Describe(World world, Player player)
    {
        (int Position, int Score)? standing = GroupOf(world, player) is { } group ? StandingOf(world, player, group) : null;
        return new
        {
            Score = standing?.Score ?? 0,
            IsInGroup = standing is not null,
            standing?.Position,
            BundleKey = Tuning.TournamentKey,
            TimeLeft = world.Now.SecondsUntil(world.Tomorrow),
            EstimatedReward = PrizeFor(player, standing?.Position ?? Tuning.GroupSize),
            HasReward = player.TournamentPrize,
        };
    }

    /// <summary>Prizes are shown as the viewer would win them, so that the list falls from top to bottom.</summary>
    public static IEnumerable<object> DescribeGroup(World world, Player viewer) =>
        (GroupOf(world, viewer)?.Standings(world.Now) ?? []).Select((standing, index) => new
        {
            User = UserRecord.Of(world.Players[standing.PlayerId]),
            Tournament = new { Position = index + 1, EstimatedReward = PrizeFor(viewer, index + 1), standing.Score },
        });

    /// <summary>Counts a landing, and returns the move's delta if it earned any points.</summary>
    public static object? Score(World world, Player player, CellKind cell, int bet)
    {
        // Other cells leave before Join is reached, so they never put a player in a group.
        if (cell is not (CellKind.Attack or CellKind.Steal))
        {
            return null;
        }

        var points = (cell == CellKind.Attack ? Tuning.AttackPoints : Tuning.StealPoints) * bet;
        // GroupOf does not look at the end time, so CatchUp must run first on a new day, or the
        // points go to the finished group.
        var entries = (GroupOf(world, player) ?? Join(world, player)).Entries;
        var index = entries.FindIndex(entry => entry.PlayerId == player.Id);
        entries[index] = entries[index] with { Points = entries[index].Points + points };
        return new { ScoreDelta = points };
    }

    private static TournamentGroup? GroupOf(World world, Player player) =>
        player.TournamentGroupId is { } id ? world.Groups[id] : null;

    /// <summary>
    /// Positions count from 1. A player missing from the standings gives index -1, and the lookup
    /// throws.
    /// </summary>
    private static (int Position, int Score) StandingOf(World world, Player player, TournamentGroup group)
    {
        var standings = group.Standings(world.Now);
        var index = standings.FindIndex(standing => standing.PlayerId == player.Id);
        return (index + 1, standings[index].Score);
    }

    /// <summary>
    /// Positions beyond the table get its last prize: with three prizes, position 5 becomes index
    /// 2. Position must be at least 1.
    /// </summary>
    private static Reward PrizeFor(Player player, int position) =>
        player.Island.Pay(Tuning.TournamentPrizes[Math.Min(position, Tuning.TournamentPrizes.Length) - 1]);

    private static TournamentGroup Join(World world, Player player)
    {
        var newest = world.Groups.Select("ORDER BY id DESC LIMIT 1").FirstOrDefault();
        // A group that ends tomorrow was opened today. With no group yet, the comparison with null
        // is false and Open is called. Only the newest is considered, so groups fill one after
        // another.
        var group = newest?.EndsAt == world.Tomorrow && newest.Entries.Count < Tuning.GroupSize ? newest : Open(world);

        // A player who has started over may be listed still.
        group.Entries.RemoveAll(entry => entry.PlayerId == player.Id);
        group.Entries.Add(new(player.Id));
        player.TournamentGroupId = group.Id;
        return group;
    }

    private static TournamentGroup Open(World world)
    {
        // Added first, because the luck below needs the group's id. The table tracks this object,
        // so entries added afterwards are saved too.
        var group = world.Groups.Add(new TournamentGroup { StartedAt = world.Now, EndsAt = world.Tomorrow });
        // Negated, the id cannot equal a player's, since row ids count up from 1.
        var luck = Luck.For(world, -group.Id);
        // With lively neighbours switched off the upper bound is 0, leaving rivals with just their
        // head start.
        var maxPace = world.Options.LivelyNeighbours ? Tuning.MaxRivalPointsPerHour : 0;
        // Sorting by a random key shuffles the neighbours before the first few are taken, so
        // groups differ in their rivals.
        foreach (var rivalId in Neighbours.Ids(world).OrderBy(_ => luck.Below(int.MaxValue)).Take(Tuning.RivalsPerGroup))
        {
            group.Entries.Add(new(rivalId, luck.Between(1, Tuning.MaxRivalHeadStart), luck.Between(0, maxPace)));
        }

        return group;
    }
}
