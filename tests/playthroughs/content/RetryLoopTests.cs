/*
 * Guards against retry loops that outlive the scene that started them. Both tests make certain
 * bundle downloads fail for good, load the scene again and again, and compare
 * AssetBundlesDownloader.RunningRetries with its value from the start. A loop left behind by each
 * load would show as a growing count.
 */
namespace Gildmoor.Playthroughs;

public sealed class RetryLoopTests
{
    [Fact]
    public void Reloads_with_the_server_away_or_there_add_no_retry_loops() => Playthrough.Run(game =>
    {
        game.AllowErrors("");
        game.AllowBlockedInputAtEnd();
        using var noMap = game.Server.FailAlways("key=map");
        game.EnterGameplay();
        game.Wait(2);
        // The baseline for a single scene, taken after a pause in which the failing map download
        // can start its retries.
        var oneScene = AssetBundlesDownloader.RunningRetries;

        var transitions = game.Get<ScenesTransitionController>();
        for (var reload = 0; reload < 20; reload++)
        {
            // Even passes take the server away for the first three seconds of the load, and odd
            // ones reload with it there, so ten loads go each way.
            if (reload % 2 == 0)
            {
                game.Server.Stop();
                transitions.ReloadScene();
                game.Wait(3);
                game.Server.Start();
                game.WaitUntil(() => !transitions.IsLoadingScene, seconds: 60);
                game.Wait(2);
                continue;
            }

            // A scene that starts as it should preloads for itself.
            if (game.IsShown("MessagePopup"))
            {
                game.TapText("ok".Localize());
            }

            game.ReloadGameplay();
            game.Wait(2);
        }

        // Checks two things at once: the baseline was one loop, and it is still one after twenty
        // reloads. One leaked loop per reload would give 21.
        Assert.Equal((1, oneScene), (oneScene, AssetBundlesDownloader.RunningRetries));
    });

    [Fact]
    public void The_retries_for_a_features_art_end_with_the_scene_that_waits_for_it() => Playthrough.Run(game =>
    {
        game.AllowErrors("");
        game.AllowBlockedInputAtEnd();
        game.EnterGameplay();
        using var noChallenge = game.Server.FailAlways("key=cc_");
        using var noOffer = game.Server.FailAlways("key=mpo_");

        // The scene waits for the art and says it cannot come; each answer to that builds the scene anew.
        game.Get<ScenesTransitionController>().ReloadScene();
        List<int> loops = [];
        for (var reload = 0; reload < 10; reload++)
        {
            game.WaitUntil(() => game.IsShown("MessagePopup"), seconds: 30);
            loops.Add(AssetBundlesDownloader.RunningRetries);
            game.TapText("ok".Localize());
            game.Wait(1);
        }

        Assert.InRange(loops[0], 1, 4);
        // The first count may be anything from 1 to 4, but the others must repeat it: 3, 3, 3
        // passes and 3, 6, 9 does not.
        Assert.Equal(Enumerable.Repeat(loops[0], loops.Count), loops);
    });
}
