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
        var oneScene = AssetBundlesDownloader.RunningRetries;

        var transitions = game.Get<ScenesTransitionController>();
        for (var reload = 0; reload < 20; reload++)
        {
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

        Assert.Equal((1, oneScene), (oneScene, AssetBundlesDownloader.RunningRetries));
    });
}
