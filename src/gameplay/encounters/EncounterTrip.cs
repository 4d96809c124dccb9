using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The way to a victim's island and the way home, both behind the curtain.</summary>
public sealed class EncounterTrip(SignalBus signals, WorldController world, CommonUI commonUI) : Component
{
    private const float DelayBeforeTransition = 0.6f;

    /// <summary>The village that is on screen; none when it could not be built.</summary>
    public VillageVisualsPreset? Village => world.GetVillagePreset();

    /// <summary>Lets the landing sink in, then puts the HUD away.</summary>
    public async Task LeaveBoardAsync()
    {
        await Delay(DelayBeforeTransition);
        commonUI.Hide();
    }

    /// <param name="before">Runs behind the curtain, before the victim's village is built.</param>
    public Task VisitAsync(GameScreenType screen, Player victim, Func<Task>? before) => TransitAsync(screen, async () =>
    {
        await (before?.Invoke() ?? Task.CompletedTask);
        await world.SetWorldAsync(victim);
    });

    /// <param name="after">Runs behind the curtain, once the player's own world is back.</param>
    public Task ReturnAsync(Func<Task>? after) => TransitAsync(GameScreenType.Action, async () =>
    {
        await world.SetMyWorldAsync();
        await (after?.Invoke() ?? Task.CompletedTask);
    });

    private Task TransitAsync(GameScreenType screen, Func<Task> work)
    {
        var hasArrived = false;
        signals.Fire(new TransitToScreenSignal(screen, work, () => hasArrived = true));
        return Until(() => hasArrived);
    }
}
