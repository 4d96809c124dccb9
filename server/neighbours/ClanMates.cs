/*
 * Gives simulated players a clan life each time Act runs. Every clan has its waiting applicants
 * looked at; clans with at least one real player also get help with requests and, at intervals, a
 * new applicant and a dice request. Replies wait for NeighbourReplyTime, and the changes
 * themselves go through Clans and Chat.
 */
namespace Gildmoor.Server;

/// <summary>What simulated neighbours do in and around clans.</summary>
internal static class ClanMates
{
    /// <summary>Neighbours stop applying once a clan has enough members to fill a dice request.</summary>
    private const int CosyClanSize = Tuning.DicePerRequest + 1;

    public static void Act(World world)
    {
        foreach (var clan in Clans.All(world).ToList())
        {
            AnswerApplicants(world, clan);
        }

        // Players without a clan put NULLs in the subquery, which is harmless with IN but would
        // make NOT IN match nothing.
        foreach (var clan in world.Clans.Select("WHERE id IN (SELECT clan_id FROM players WHERE NOT simulated)"))
        {
            var mates = clan.Ranking(world).Where(member => member.IsSimulated).ToList();
            HelpOnce(world, clan, mates);
            if (world.Options.LivelyNeighbours && world.Now >= clan.NextActivityAt)
            {
                // Counted from now and not from the old date, so a long pause leads to one round
                // of activity and not to a burst.
                clan.NextActivityAt = world.Now + Tuning.ClanActivityInterval;
                Apply(world, clan);
                AskForDice(world, clan, mates);
            }
        }
    }

    private static bool HasWaited(World world, DateTime since) => world.Now - since >= Tuning.NeighbourReplyTime;

    private static void AnswerApplicants(World world, Clan clan)
    {
        foreach (var (applicantId, askedAt) in clan.Applicants.ToList())
        {
            // Clans led by a real player are left for that player to answer. A full clan still
            // answers, with a refusal.
            if (HasWaited(world, askedAt) && world.Players[clan.LeaderId].IsSimulated)
            {
                Clans.Answer(world, clan, world.Players[applicantId], accept: clan.HasRoom());
            }
        }
    }

    /// <summary>One help at a time, so that a request can be seen to fill. A neighbour's waits for a player's help.</summary>
    private static void HelpOnce(World world, Clan clan, List<Player> mates)
    {
        foreach (var request in clan.Messages.Where(message => message.Wanted > 0 && HasWaited(world, message.At)).ToList())
        {
            // A real player's request gets help as soon as it has waited; a neighbour's with
            // Received at 0 is passed over until somebody else has given.
            var isWatched = request.Received > 0 || !world.Players[request.AuthorId].IsSimulated;
            if (isWatched && mates.Find(mate => request.CanBeHelpedBy(mate.Id)) is { } helper)
            {
                Chat.Help(world, helper, request.Type, request.Id);
            }
        }
    }

    private static void Apply(World world, Clan clan)
    {
        // Pending applications count as members here, so that several rounds without an answer
        // cannot pile up more applicants than the clan needs.
        if (clan.Members.Count + clan.Applicants.Count >= CosyClanSize)
        {
            return;
        }

        var willing = world.Players.Select("WHERE simulated AND clan_id IS NULL ORDER BY id")
            .Where(neighbour => Clans.Obstacle(clan, neighbour) is null && !clan.Applicants.ContainsKey(neighbour.Id))
            .ToList();
        if (willing.Count > 0)
        {
            // The first willing neighbour's Luck makes the choice. The query's ORDER BY keeps that
            // repeatable for a given seed, and the check above keeps Pick from an empty list,
            // where Below would divide by zero.
            Clans.Join(world, clan, willing[0].Luck.Pick(willing));
        }
    }

    private static void AskForDice(World world, Clan clan, List<Player> mates)
    {
        var someoneIsWaiting = clan.Messages.Any(message => message is { Wanted: > 0, Received: 0 });
        if (!someoneIsWaiting && mates.Find(mate => world.Now >= mate.NextClanRequestAt) is { } asker)
        {
            Chat.Ask(world, asker, ChatMessage.DiceRequest);
        }
    }
}
