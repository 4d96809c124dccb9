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

    public Task VisitAsync(GameScreenType screen, Player victim) => TransitAsync(screen, () => world.SetWorldAsync(victim));

    public Task ReturnAsync() => TransitAsync(GameScreenType.Action, world.SetMyWorldAsync);

    private Task TransitAsync(GameScreenType screen, Func<Task> work)
    {
        var hasArrived = false;
        signals.Fire(new TransitToScreenSignal(screen, work, () => hasArrived = true));
        return Until(() => hasArrived);
    }
}
