/*
 * Fills a row that LeaderboardLayout has built: LeaderboardController sets the place first, then
 * the competitor.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One row of the leaderboard.</summary>
public sealed class TournamentCompetitorCard(
    Image background, Image medal, Label placement, Image avatar, Label name, Label score, TournamentRewardViews rewards)
    : Component
{
    private const int Medals = 3;

    /// <summary>
    /// Places 1 to 3 have pictures of their own, so 2 gives Tournament/Medal2, while 4 or 0 gives
    /// the plain badge.
    /// </summary>
    public static string MedalOf(int place) => place is >= 1 and <= Medals ? $"Tournament/Medal{place}" : "Tournament/Place";

    public void SetPlacement(int place) => (medal.Sprite, placement.Text) = (Resources.Sprite(MedalOf(place)), $"{place}");

    /// <summary>
    /// Meant for one call per card: each call adds another avatar view, and the gold background is
    /// not reset.
    /// </summary>
    public void SetCompetitor(Competitor competitor, bool isPlayer)
    {
        if (isPlayer)
        {
            background.Sprite = Resources.Sprite("Kit/RowGold");
        }

        // The picture may still be on its way.
        avatar.Sprite = competitor.Avatar;
        avatar.Node.Add(new PlayerAvatarView(avatar, competitor.Player));
        name.Text = competitor.Name;
        score.Text = $"{competitor.Score}";
        rewards.SetRewards(competitor.EstimatedReward);
    }
}
