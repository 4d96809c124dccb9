using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

/// <summary>
/// Lets the monkey loose on a new game over a bad line. After every minute the faults stop and the game has to prove itself
/// none the worse, so that no lucky reload later on can hide that it was stuck.
/// </summary>
internal sealed partial class MonkeyRun(RunningGame game, int seed)
{
    private const int Attempts = 3;
    private const int HighestBet = 10;
    private const int BarCapacity = 50;

    private readonly Diary _diary = new(game.Stage);

    /// <summary>Of every four seeds two begin in the tutorial, and two signed in. Yields a line on how far the run got.</summary>
    public static string Play(int seed, int minutes)
    {
        var (tutorial, name) = (seed % 2 == 1, seed % 4 < 2 ? null : "Bonzo");
        using var world = new World(seed, tutorial, livelyNeighbours: true);
        var summary = world.NewDevice().Play(game => new MonkeyRun(game, seed).Play(minutes, name));
        return $"seed {seed} ({(name is null ? "guest" : "signed in")}{(tutorial ? ", tutorial" : "")}): {summary}";
    }

    private string Play(int minutes, string? name)
    {
        var monkey = new Monkey(game, new Chance(seed), _diary);
        var mishaps = new Mishaps(game, seed, _diary);
        game.AllowErrors(error => !Crashes.IsCrash(error));
        Log.Written += _diary.Note;
        try
        {
            // A guest's monkey finds its own way through the menu.
            if (name is not null)
            {
                game.LeaveMenu(name);
            }

            for (var minute = 0; minute < minutes; minute++)
            {
                RampageForAMinute(monkey, mishaps);
                game.GoHome(_diary);
                ThrowAgain();
                CompareCounters();
                CompareClan();
                game.CompareOffers(_diary);
            }
        }
        catch (Exception failure)
        {
            throw new PlaythroughException($"Seed {seed} failed after:\n{_diary}\n\n{failure}");
        }

        return $"{monkey.ControlsTried} controls, {game.Server.Requests.Count} requests, {mishaps.Faults} faults, "
            + $"{game.Server.CountRequests("throw_dice")} throws, {Me.Progress.Stars} stars";
    }

    private void RampageForAMinute(Monkey monkey, Mishaps mishaps)
    {
        var end = game.Stage.Elapsed + TimeSpan.SecondsPerMinute;
        monkey.ChangeMood();
        mishaps.Begin();
        game.Step();
        while (game.Stage.Elapsed < end)
        {
            mishaps.Advance();
            monkey.Act();
        }

        mishaps.End();
    }

    private void ThrowAgain()
    {
        if (FetchState().Spins < HighestBet)
        {
            game.Cheat("spins", HighestBet * Attempts);
        }

        // The error of a request that was still on its way when the faults stopped may cut a throw short.
        var hasMoved = false;
        for (var attempt = 0; attempt < Attempts && !hasMoved; attempt++)
        {
            using var listening = game.Get<SignalBus>().Subscribe<PlayerMoveEndedSignal>(() => hasMoved = true);
            _diary.Note("throws again");
            game.Tap("ThrowButton");
            game.GoHome(_diary);
        }

        Assert.True(hasMoved, $"The dice can no longer be thrown.\n\n{game.Describe()}");
    }

    private void CompareCounters()
    {
        // A neighbour may have raided this very moment, and a counter takes a while to count.
        for (var attempt = 1; attempt < Attempts && ReadCounters() != CountersFor(FetchState()); attempt++)
        {
            game.GoHome(_diary);
        }

        var (shown, due) = (ReadCounters(), CountersFor(FetchState()));
        Assert.True(shown == due, $"The counters read {shown} where the server has {due}.\n\n{game.Describe()}");
    }

    private Counters ReadCounters() => new(
        game.Text("CoinsCounter"),
        game.Text("SpinsBar"),
        game.Texts("SpinsOverload").FirstOrDefault(),
        game.Text("StarsCounter"),
        game.FindAll("Shields/Shield").Count);

    private static Counters CountersFor(PlayerProgressData state) => new(
        state.Coins!.Value.ToMoneyString(),
        $"{Math.Min(state.Spins!.Value, BarCapacity)}/{BarCapacity}",
        state.Spins > BarCapacity ? string.Format(SpinsView.RollsOverloadText.Localize(), state.Spins - BarCapacity) : null,
        state.Stars!.Value.ToMoneyString(),
        state.Shields!.Value);

    // The answer is not applied, so the game learns nothing from it.
    private PlayerProgressData FetchState() => game.Await(RemoteProgressRequest.Send(null))!;

    private sealed record Counters(string Coins, string Spins, string? ExtraSpins, string Stars, int Shields);
}
