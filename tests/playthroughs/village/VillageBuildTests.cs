/*
 * Starts two village builds at once, the second for a player without a village, and checks that
 * its failure neither stops the first nor leaves the input blocked.
 */
namespace Gildmoor.Playthroughs;

public sealed class VillageBuildTests
{
    [Fact]
    public void A_build_overtaken_by_one_that_fails_leaves_the_input_free() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.AllowErrors("The player has no village");
        var village = game.Get<VillageVisualsController>();
        // Without loaded bundles the first build has to ask for an address, and the hold on that
        // request keeps it unfinished.
        LevelAssetBundlesManager.UnloadUnusedBundles();
        Task own, failed;
        using (game.Server.Hold("get_level_bundle_url"))
        {
            own = village.InitVillageAsync(Me.Instance.Player);
            failed = village.InitVillageAsync(Player.Create(false));
            // The second build must fail within this second, because its exception is read below
            // without waiting for it.
            game.Wait(1);
        }

        Assert.IsType<InvalidOperationException>(failed.Exception?.InnerException);
        game.Await(own);
        game.WaitUntilUnblocked();

        game.Await(game.Get<WorldController>().SetMyWorldAsync());
        game.GoToVillage();
        game.WaitUntilTappable("BuildButton");
    });
}
