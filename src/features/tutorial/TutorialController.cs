using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Starts the tutorial that the server asks for, and holds its reward back until it is handed over.</summary>
public sealed class TutorialController(
    SignalBus signals,
    UIBlocker blocker,
    Lazy<TutorialScript> script,
    TutorialCompletionPopup completionPopup,
    LootController lootController) : Component
{
    private const string BlockKey = "tutorial controller";
    private const float CountingSeconds = 1;

    private int? _spinsModifier;
    private long? _coinsModifier;

    /// <summary>Carries no tutorial when there was none that could be played.</summary>
    public static event Action<Tutorial?> OnEnded = _ => { };

    public Tutorial? CurrentTutorial { get; set; }
    public bool HasData => Me.Progress.Tutorial is { IsActive: true };
    public bool isTutorialProceeding => HasData && CurrentTutorial is not null;

    /// <summary>Only a player who needs the tutorial pays for building it.</summary>
    public void TryInit()
    {
        if (HasData)
        {
            Node.Scene!.Root.AddChild(script.Value.Build(this)).Init();
        }
    }

    public void End() => EndAsync().Forget();

    /// <summary>Ends without a reward, because the server has not seen the tutorial through.</summary>
    public void Abandon()
    {
        CurrentTutorial = null;
        OnEnded(null);
    }

    public async Task ShowTutorialCompletionPopup()
    {
        await completionPopup.ShowPopupAsync();
        using var block = blocker.Hold(BlockKey);
        await GiveRewards();

        // The start popups would cover the counters while they still count up.
        await Delay(CountingSeconds);
    }

    // The balances outlive the scene.
    protected override void OnDestroy() => RemoveModifiers();

    private async Task EndAsync()
    {
        AddTempModifiersReward();
        using (blocker.Hold(BlockKey))
        {
            var tutorial = CurrentTutorial;
            if (tutorial is not null)
            {
                await Delay(tutorial.EndDelay);
            }

            CurrentTutorial = null;
            Debug.Log("Requesting progress after tutorial");
            await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);

            // Only now do the balances hold the reward that was taken off them.
            RepaintCounters();
            OnEnded(tutorial);
        }

        signals.Fire<TutorialEndedSignal>();
    }

    private void AddTempModifiersReward()
    {
        var progress = Me.Progress;
        _spinsModifier = -progress.TutorialRewardData?.Spins;
        _coinsModifier = -progress.TutorialRewardData?.Coins;
        progress.Spins?.AddModifier(_spinsModifier ?? 0);
        progress.Coins?.AddModifier(_coinsModifier ?? 0);
        RepaintCounters();
    }

    private void RepaintCounters()
    {
        if (_spinsModifier is not null)
        {
            signals.Fire<SpinsChangedSignal>();
        }

        if (_coinsModifier is not null)
        {
            signals.Fire<CoinsChangedSignal>();
        }
    }

    private async Task GiveRewards()
    {
        var (spins, coins) = (-_spinsModifier, -_coinsModifier);
        RemoveModifiers();
        if (spins is { } count)
        {
            lootController.LootSpins(null, count).Forget();
        }

        if (coins is not null)
        {
            await lootController.LootCoins(null);
        }
    }

    private void RemoveModifiers()
    {
        if (_spinsModifier is { } spins)
        {
            Me.Progress.Spins?.RemoveModifier(spins);
        }

        if (_coinsModifier is { } coins)
        {
            Me.Progress.Coins?.RemoveModifier(coins);
        }

        (_spinsModifier, _coinsModifier) = (null, null);
    }
}
