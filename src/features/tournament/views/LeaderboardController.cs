using Gildmoor.Engine;

namespace Gildmoor;

public static class LeaderboardController
{
    /// <summary>How many rows join the list in one frame; a whole group at once held its popup's first frame up.</summary>
    public const int CardsPerFrame = 3;

    /// <summary>
    /// Fills the list a few rows a frame while the popup fades in, and stops if it is closed first. Places are counted down
    /// the list, whatever position a record names.
    /// </summary>
    public static async Task SetCompetitorsAsync(
        TournamentLeaderboardPopup popup, IReadOnlyList<Competitor> competitors, Competitor? player)
    {
        for (var index = 0; index < competitors.Count; index++)
        {
            if (index > 0 && index % CardsPerFrame == 0)
            {
                await Wait.NextFrame();
            }

            if (popup.IsDestroyed)
            {
                return;
            }

            var competitor = competitors[index];
            var card = popup.GetCompetitorCard();
            var isPlayer = competitor.Equals(player);
            card.SetPlacement(index + 1);
            card.SetCompetitor(competitor, isPlayer);
            popup.PlayerCard = isPlayer ? card : popup.PlayerCard;
        }
    }
}
