namespace Gildmoor;

public static class LeaderboardController
{
    /// <summary>Places are counted down the list, whatever position a record names.</summary>
    public static void SetCompetitors(TournamentLeaderboardPopup popup, IReadOnlyList<Competitor> competitors, Competitor? player)
    {
        foreach (var (index, competitor) in competitors.Index())
        {
            var card = popup.GetCompetitorCard();
            var isPlayer = competitor.Equals(player);
            card.SetPlacement(index + 1);
            card.SetCompetitor(competitor, isPlayer);
            popup.PlayerCard = isPlayer ? card : popup.PlayerCard;
        }
    }
}
