using Gildmoor.Engine;
using Flight = Gildmoor.ParticleSystemSettingsType;

namespace Gildmoor;

/// <summary>Shows a reward that the server has granted arriving at its counter. Input is blocked while a step runs.</summary>
public sealed class LootController(
    SignalBus signals,
    UIBlocker blocker,
    CommonUI commonUI,
    FlightTargets targets,
    DiceChangeLabel diceChangeLabel,
    CustomParticlesController ccParticles,
    CoinsThrowView coinsThrowView) : Component
{
    public const string UIBlocker = "loot_controller";

    private const float DelayBeforeLoot = 0.05f;
    private const float ShieldParticleDelay = 0.3f;
    private const float ShieldTimePoint = 0.05f;
    private const float ExtraShieldTimePoint = 0.2f;
    private const float SpinsTimePoint = 0.2f;
    private const float ExtraSpinsTimePoint = 0.005f;
    private const int LastShieldSlot = PlayerProgress.MaxShields - 1;

    private static readonly Vector2 ShieldBurstOffset = new(0, -0.5f * Camera.PixelsPerUnit);

    /// <param name="particlesOrigin">None is the middle of the stage.</param>
    public async Task LootCoins(Node? particlesOrigin)
    {
        using var block = blocker.Hold(UIBlocker);
        await Delay(DelayBeforeLoot);
        await RefreshState();
        var settings = ParticleSystemSettings.GetByType(Flight.CoinBoard);
        await Fly(particlesOrigin, targets.Coins, settings, () => signals.Fire<CoinsChangedSignal>());
    }

    /// <summary>The fountain of a coins cell, sized by where its value lies among the board's.</summary>
    public async Task LootCoins(int minValue, int maxValue, int curValue, int bet, bool areManyCoins)
    {
        using var block = blocker.Hold(UIBlocker);
        await Delay(DelayBeforeLoot);
        await RefreshState();
        if (areManyCoins)
        {
            CoinsThrowView.PlayBigCoinsAudio();
        }
        else
        {
            CoinsThrowView.PlayLittleCoinsAudio();
        }

        coinsThrowView.Throw(minValue, maxValue, curValue, bet);
        signals.Fire<CoinsChangedSignal>();
        await coinsThrowView.WaitTillPlaying();
    }

    public async Task LootSpins(Node? particlesOrigin, int spinsEarned)
    {
        using var block = blocker.Hold(UIBlocker);
        await RefreshState();
        await Delay(DelayBeforeLoot);
        await FlySpins(particlesOrigin, spinsEarned, SpinsTimePoint);
    }

    /// <summary>Both kinds at once, from the middle of the stage. A kind that the prize lacks does not fly.</summary>
    public Task LootPrize(long? coins, long? spins) => Task.WhenAll(
        coins is null ? Task.CompletedTask : LootCoins(null),
        spins is null ? Task.CompletedTask : LootSpins(null, (int)spins));

    /// <summary>A shield for each spin that was staked; those that find no room come back as spins.</summary>
    public async Task LootShields(Node? particlesOrigin, int spinsLost, int spinsEarned)
    {
        using var block = blocker.Hold(UIBlocker);
        var firstSlot = commonUI.CurrentShields;
        await Delay(DelayBeforeLoot);

        var settings = ParticleSystemSettings.GetByType(Flight.ShieldBoard)
            ?.CopyAndModify(normalizedTimePoint: ShieldTimePoint, count: 1);
        List<Task> flights = [];
        for (var i = 0; i < spinsLost - spinsEarned; i++)
        {
            flights.Add(FlyShield(particlesOrigin, Math.Min(firstSlot + i, LastShieldSlot), settings));
            await Delay(ShieldParticleDelay);
        }

        if (spinsEarned > 0)
        {
            var extra = settings?.CopyAndModify(normalizedTimePoint: ExtraShieldTimePoint, count: spinsEarned);
            await FlyShield(particlesOrigin, LastShieldSlot, extra);
            BurstIntoSpins(commonUI.GetShieldPosition(LastShieldSlot), spinsEarned).Forget();
        }

        if (await RefreshState())
        {
            SettleShields(flights).Forget();
        }
    }

    /// <summary>Challenge tokens, from the figure's cell to the bar. The state is not fetched for them.</summary>
    public async Task LootCC(int count)
    {
        using var block = blocker.Hold(UIBlocker);
        await Delay(DelayBeforeLoot);
        await ccParticles.Throw(count);
    }

    private Task<bool> RefreshState() => Me.Progress.RequestAndUpdateAsync().WhileAlive(this);

    private Task FlySpins(Node? origin, int count, float timePoint)
    {
        var settings = ParticleSystemSettings.GetByType(Flight.SpinBoard)
            ?.CopyAndModify(normalizedTimePoint: timePoint, count: count);
        return Fly(origin, targets.Spins, settings, () =>
        {
            signals.Fire<SpinsChangedSignal>();
            diceChangeLabel.Show(count);
        });
    }

    private Task FlyShield(Node? origin, int slot, ParticleSystemSettings? settings) =>
        Fly(origin, commonUI.GetShieldPosition(slot), settings, () =>
        {
            commonUI.RepaintShields(slot);
            signals.Fire(new ShieldsChangedSignal(slot + 1));
        });

    /// <summary>The row may have been wrong when the step began: a raid can take a shield unseen.</summary>
    private async Task SettleShields(List<Task> flights)
    {
        await Task.WhenAll(flights).WhileAlive(this);
        if (commonUI.CurrentShields != Me.Progress.Shields)
        {
            signals.Fire(new ShieldsChangedSignal(Me.Progress.Shields));
        }
    }

    private async Task BurstIntoSpins(Node slot, int count)
    {
        var burst = Node.AddChild(Kit.Emitter("ShieldBurst", RewardEffects.ShieldBurst).With(new SortingGroup(Layer.Effects)));
        burst.WorldPosition = slot.WorldPosition + ShieldBurstOffset;
        await Delay(ShieldParticleDelay);
        burst.Destroy();
        await FlySpins(slot, count, ExtraSpinsTimePoint);
    }

    /// <summary>Ends once the flight has landed. An effect without settings lands at once.</summary>
    private Task Fly(Node? origin, Node target, ParticleSystemSettings? settings, Action land)
    {
        if (settings is null)
        {
            land();
            return Task.CompletedTask;
        }

        var hasLanded = false;
        signals.Fire(new PlayParticleSystemSignal(origin, target, settings, () =>
        {
            hasLanded = true;
            land();
        }));
        return Until(() => hasLanded);
    }
}
