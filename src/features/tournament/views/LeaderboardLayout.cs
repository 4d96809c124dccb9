/*
 * Builds the leaderboard popup and the rows that fill it. The list starts out empty: the popup
 * gets Card as a factory, and LeaderboardController has it make one row for each competitor. The
 * out variables pass on the parts whose content is set later, such as the timer and the score.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public static class LeaderboardLayout
{
    public static TournamentLeaderboardPopup Build()
    {
        // The list is smaller than the inset behind it and shares its centre, which leaves a rim
        // of (884 - 872) / 2 = 6 at the sides and 8 above and below.
        var frame = Kit.Popup(nameof(TournamentLeaderboardPopup), "tournament_title", 980, 1480, Ribbon.Blue,
            crest: TournamentPopupsLayout.Crest())
            .Holding(
                TournamentPopupsLayout.Countdown(out var timer).At(0, 570),
                Kit.Image("Kit/Inset").Sized(884, 1176).At(0, -68),
                Kit.ScrollColumn("Competitors", 8).Sized(872, 1160).At(0, -68).As(out var list));
        return new TournamentLeaderboardPopup(frame, timer, list, Card);
    }

    private static TournamentCompetitorCard Card()
    {
        var (coins, spins) = (Prize("Coins", "Coin"), Prize("Spins", "Dice"));
        var nameStyle = Theme.Heading with { Size = 38, Align = TextAlign.Left };
        var background = Kit.Image("Kit/Row").Named("Competitor").Sized(836, 144).With(
            Kit.Image("Tournament/Place").Named("Medal").Sized(112).At(-352, 5).As(out var medal),
            Kit.Label("Place", Theme.Counter).Sized(60, 50).At(-352, 9).As(out var place),
            Kit.Portrait(112, out var avatar).At(-236, 5),
            Kit.Written("Name", nameStyle).Sized(380, 50).At(28, 32).As(out var name),
            Kit.Image("Kit/PillDark").Sized(170, 48).At(-72, -22),
            Kit.Icon(TournamentLayout.PointsIcon, 58).At(-140, -20),
            Kit.Label("Score", Theme.Caption).Sized(106, 44).At(-56, -22).As(out var score),
            coins.Root.At(312, 32),
            spins.Root.At(312, -22));
        // The card joins the row's own node and keeps the parts that SetPlacement and
        // SetCompetitor fill. Coins come before spins in TournamentRewardViews; swapped, each
        // amount would stand beside the wrong icon.
        return background.Node.Add(
            new TournamentCompetitorCard(background, medal, place, avatar, name, score, new(coins, spins)));
    }

    private static RewardView Prize(string name, string icon) => new(
        new Node(name).With(
            Kit.Icon(icon, 50).At(-58, 0),
            Kit.Label("Amount", Theme.Body with { Size = 34, Wrap = false, Align = TextAlign.Left })
                .Sized(116, 44).At(34, 0).As(out var amount)),
        amount);
}
