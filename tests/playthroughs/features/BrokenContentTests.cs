/*
 * Serves the challenge's and the offer's bundles, either whole or each lacking one named item, and
 * plays through the start and two moves. The same assertions run for every row, with isWhole
 * deciding whether the two features must be there or be absent. Whatever does not depend on these
 * bundles has to work in both cases.
 */
namespace Gildmoor.Playthroughs;

/// <summary>A bundle that lacks what the game names in it costs its own feature, and nothing else.</summary>
public sealed class BrokenContentTests
{
    /// <summary>
    /// Serves both as the error the game may log and as the text by which those log lines are
    /// counted.
    /// </summary>
    private const string Broken = "is broken";

    [Theory]
    [InlineData("", "", true)]
    [InlineData("CC_Resource", "MPO_Popup", false)]
    [InlineData("CC_OverviewPopup", "MessageTop", false)]
    [InlineData("Amount", "MPO_ButtonSprite", false)]
    public void The_start_popups_the_preloader_and_the_board_carry_on_without_it(
        string challengeLacks, string offerLacks, bool isWhole) => Playthrough.Run(game =>
    {
        game.AllowErrors(Broken);
        using var challenge = game.Server.ServeBundleWithout("cc_pearls", challengeLacks);
        using var offer = game.Server.ServeBundleWithout("mpo_voyage", offerLacks);
        game.LeaveMenu();

        var (scene, tournament) = (game.Get<GameplaySceneController>(), game.Get<TournamentController>());
        var seen = new HashSet<string>();
        game.DismissPopupsUntil(() =>
        {
            // Collected while the popups are being dismissed, because none is left to look at
            // afterwards. A set is used since one popup can be up for several checks.
            seen.UnionWith(game.All<Popup>().Where(popup => popup.IsShown).Select(popup => popup.GetType().Name));
            // Both conditions are needed, as the tournament may still have popups due after the
            // start popups have been shown.
            return scene.HasShownStartPopups && !tournament.HasPopupsDue;
        }, "the end of the start popups");
        game.WaitUntilUnblocked();

        Assert.Contains(nameof(SpecialOfferPopup), seen);
        Assert.Equal(isWhole, seen.Contains(nameof(CCOverviewPopup)));
        Assert.Equal(isWhole, seen.Contains(nameof(MainPageOfferPopup)));
        Assert.Equal(isWhole, game.IsShown("ChallengeButton"));
        Assert.Equal(isWhole, game.IsShown("mpo_voyage"));
        // Each broken bundle is reported exactly once, which makes two lines.
        Assert.Equal(isWhole ? 0 : 2, game.LogLines.Count(line => line.Contains(Broken)));
        game.WaitUntil(() => LoadedBundles.Current.All.Any(bundle => bundle.Name == "map"), "the preloaded map");

        // Landing on the challenge's own cell must also work when the challenge is missing.
        game.MoveOnto(BoardCellType.CC);
        game.MoveOnto(BoardCellType.Coins);
        Assert.True(game.CanTap("ThrowButton"));
    });
}
