using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Runs a script of steps, from the one that the server names. It keeps no record of its own.</summary>
public sealed class Tutorial(
    TutorialController controller,
    SignalBus signals,
    UIBlocker blocker,
    GameScreensController screens,
    TutorialCanvas canvas,
    List<TutorialStep> steps) : Component
{
    public const string BLOCKER_NAME = "Tutorial entire UI blocker";

    private TutorialStep? _currentStep;

    /// <summary>Seconds between the last step and the end sequence.</summary>
    public float EndDelay { get; init; }

    /// <summary>Hidden for as long as the tutorial runs.</summary>
    public IReadOnlyList<Node> DisabledObjects { get; init; } = [];

    public void Init()
    {
        canvas.Node.Active = false;
        Own(signals.Subscribe<TutorialEnabledSwipeSignal>(UnblockUI));
        Own(signals.Subscribe<PlayerMoveEndedSignal>(() => RecoverFromFailedRaid().Forget()));
        if (controller.HasData)
        {
            Begin();
        }
        else
        {
            controller.End();
        }
    }

    public void Begin()
    {
        controller.Begin(this);
        canvas.Node.Active = true;
        BlockUI();
        TutorialStep.ToggleObjects(DisabledObjects, false);
        Debug.Log("Tutorial began");
        GoToPlayerCurrentStep().Forget();
    }

    private async Task GoToPlayerCurrentStep()
    {
        var state = Me.Progress.Tutorial?.State;
        var step = state is null ? null : steps.Find(step => step.Settings.Id == state);
        signals.Fire(new ShowGameScreenSignal(step?.Settings.StartScreenType ?? GameScreenType.Action));
        if (step is null)
        {
            Debug.LogError($"The tutorial has no step \"{state}\"");
            Leave();
            controller.Abandon();
            return;
        }

        await Until(() => screens.CurrentScreen is not null);
        await GoToStep(step);
    }

    private async Task GoToStep(TutorialStep step)
    {
        var settings = step.Settings;
        Debug.Log($"Tutorial step began: {steps.IndexOf(step) + 1}/{steps.Count} | {step.Node.Name} | {settings.Id ?? "N/A"}");
        _currentStep = step;
        if (screens.CurrentScreen?.Type != settings.StartScreenType)
        {
            var isShown = false;
            using var subscription = signals.Subscribe<GameScreenShownSignal>(() => isShown = true);
            await Until(() => isShown);
        }

        await Delay(settings.Delay);
        if (_currentStep == step)
        {
            step.Run(CurrentStep_OnCompleted);
        }
    }

    private void CurrentStep_OnCompleted()
    {
        var position = steps.IndexOf(_currentStep!);
        AnalyticsListener.LogTutorialStepCompleted(position);
        BlockUI();
        GoToNextStep(position);
    }

    private void GoToNextStep(int position)
    {
        if (position + 1 < steps.Count)
        {
            GoToStep(steps[position + 1]).Forget();
        }
        else
        {
            Complete();
        }
    }

    /// <summary>A raid whose request failed sails home, or never sets out, without the event that its step waits for.</summary>
    private async Task RecoverFromFailedRaid()
    {
        // The move's end may be that very event.
        await NextFrame();
        if (_currentStep is not { IsPartOfRaid: true } stranded)
        {
            return;
        }

        stranded.Stop();
        canvas.HideGuidance();
        _currentStep = null;

        // Only the server knows whether the raid counted. The first failure shows the error popup; the rest only try again.
        var fetches = new Backoff("Tutorial: fetching the state after a raid");
        try
        {
            while (!await Me.Progress.RequestAndUpdateAsync(isRetry: fetches.IsFailing).WhileAlive(this))
            {
                await fetches.FailAndWait(null, Node);
            }

            fetches.Succeed();
        }
        finally
        {
            fetches.GiveUp();
        }

        if (controller.HasData)
        {
            await GoToPlayerCurrentStep();
        }
        else
        {
            Complete();
        }
    }

    private void Complete()
    {
        Debug.Log("Tutorial completed");
        AnalyticsListener.LogTutorialFinish();
        Leave();
        controller.End();
    }

    private void Leave()
    {
        UnblockUI();
        TutorialStep.ToggleObjects(DisabledObjects, true);
        Node.Destroy();
    }

    // Where another feature's key stands in for the tutorial's, the canvas still stops taps and the signal stops swipes.
    private void BlockUI()
    {
        signals.Fire(new ToggleSwipeBlockSignal(true));
        if (!blocker.Blocked)
        {
            blocker.Block(BLOCKER_NAME);
        }
    }

    private void UnblockUI()
    {
        signals.Fire(new ToggleSwipeBlockSignal(false));
        blocker.Unblock(BLOCKER_NAME);
    }
}
