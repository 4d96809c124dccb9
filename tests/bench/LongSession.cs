using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>An evening of play, to see whether memory is kept that should have gone. The dice fall as they will.</summary>
internal static class LongSession
{
    private const int Reloads = 20;
    private const int ThrowsBetweenReloads = 50;
    private const int Spins = 500;
    private const int MostTaps = 20;

    // Waited out blindly, because looking for popups costs more than playing does.
    private const float ShortestMoveSeconds = 2.8f;

    /// <summary>Live managed and texture bytes before and after, each on a freshly loaded board that has come to rest.</summary>
    public static (long Before, long After) Measure(BenchPilot game)
    {
        game.Hurry(() => PlayRound(game));
        var before = LiveBytes(game);
        for (var round = 0; round < Reloads; round++)
        {
            game.Hurry(() => PlayRound(game));
        }

        return (before, LiveBytes(game));
    }

    private static void PlayRound(Pilot game)
    {
        game.SetSpins(Spins);
        for (var i = 0; i < ThrowsBetweenReloads; i++)
        {
            // A popup may come up at any moment and take the tap.
            for (var taps = 0; !game.Get<PlayerMoveController>().IsMoving; taps++)
            {
                if (taps == MostTaps)
                {
                    throw new InvalidOperationException($"The throw button does not answer.\n\n{game.Describe()}");
                }

                game.DismissPopupsUntil(() => game.CanTap("ThrowButton") && !PopupsManager.IsAnyPopupOpened, "a free board");
                game.TapAt(game.FindAll("ThrowButton")[0].WorldRect.Center);
            }

            game.Wait(ShortestMoveSeconds);
            game.FinishMove();
        }

        game.Get<ScenesTransitionController>().ReloadScene();
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
    }

    private static long LiveBytes(BenchPilot game)
    {
        // Pictures that are merely waiting for their turn to be freed would hide a leak as easily as feign one.
        game.Hurry(() => game.Wait(Desktop.Renderer.UnusedTextureSeconds + 10));
        return GC.GetTotalMemory(forceFullCollection: true) + game.TextureBytes;
    }
}
