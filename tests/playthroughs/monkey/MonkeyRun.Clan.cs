using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

internal sealed partial class MonkeyRun
{
    /// <summary>The clan that the clan screens paint is the one that the server has the player in, or none for none.</summary>
    private void CompareClan()
    {
        var (shown, due) = (Clan.Mine?.Id, FetchClanId());
        Assert.True(shown == due, $"The clan shown is {shown?.ToString() ?? "none"} where the server has "
            + $"{due?.ToString() ?? "none"}.\n\n{game.Describe()}");
    }

    // Like the state, it is not applied.
    private int? FetchClanId()
    {
        ErrorResponse? failure = null;
        var clan = game.Await(GetClanRequest.Send(null, error => failure = error));
        if (failure is not null && !GetClanRequest.MeansNoClan(failure))
        {
            throw new PlaythroughException($"The server did not say whether the player is in a clan: {failure}");
        }

        return clan?.Id;
    }
}
