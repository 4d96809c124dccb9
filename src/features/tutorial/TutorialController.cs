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

    private RewardHoldBack? _reward;

    /// <summary>Carries no tutorial when there was none that could be played.</summary>
    public static event Action<Tutorial?> OnEnded = _ => { };

    public Tutorial? CurrentTutorial { get; private set; }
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

    public void Begin(Tutorial tutorial) => CurrentTutorial = tutorial;

    /// <summary>Keeps the reward out of the balances until the completion popup. Only the first call counts.</summary>
    public void HoldBackReward() =>
        _reward ??= new RewardHoldBack(Me.Progress.TutorialRewardData?.Coins, Me.Progress.TutorialRewardData?.Spins);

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
    protected override void OnDestroy() => _reward?.Dispose();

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

            // If an earlier refresh failed, only now do the balances hold the reward that was taken off them.
            RepaintCounters();
            OnEnded(tutorial);
        }

        signals.Fire<TutorialEndedSignal>();
    }

    private void AddTempModifiersReward()
    {
        HoldBackReward();
        RepaintCounters();
    }

    private void RepaintCounters()
    {
        if (_reward?.Spins is not null)
        {
            signals.Fire<SpinsChangedSignal>();
        }

        if (_reward?.Coins is not null)
        {
            signals.Fire<CoinsChangedSignal>();
        }
    }

    private async Task GiveRewards()
    {
        _reward?.Dispose();
        if (_reward?.Spins is { } spins)
        {
            lootController.LootSpins(null, spins).Forget();
        }

        if (_reward?.Coins is not null)
        {
            await lootController.LootCoins(null);
        }
    }
}
