using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Catches up with the server each time the player comes back to the game.</summary>
public sealed class BackgroundUpdateController(
    SignalBus signals,
    GameScreensController screens,
    WorldController world,
    ProgressScreen progressScreen) : Component
{
    private bool _isFocused;

    /// <summary>Ends the start-up, during which the focus is of no interest.</summary>
    public void Initialize()
    {
        var stage = Stage.Current;
        stage.FocusChanged += OnFocusChanged;
        OnEnd(() => stage.FocusChanged -= OnFocusChanged);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && !_isFocused)
        {
            UpdateProgress().Forget();
        }

        _isFocused = hasFocus;
    }

    private async Task UpdateProgress()
    {
        var progress = Me.Progress;
        await progress.RequestAndUpdateAsync(progress.Id).WhileAlive(this);
        var isAtHome = screens.CurrentScreen?.Type is GameScreenType.Progress or GameScreenType.Action;
        if (progress.CurrentLayer is null || !isAtHome)
        {
            return;
        }

        if (!progressScreen.IsLoaded)
        {
            Debug.LogWarning("New screen is not loaded yet!");
            return;
        }

        if (world.IsMine)
        {
            await world.RefreshVillageAsync().WhileAlive(this);
            await screens.UpdateCurrentScreen();
        }

        signals.Fire<CoinsChangedSignal>();
        signals.Fire<SpinsChangedSignal>();

        // An attack may have taken a star while the live channel was down.
        signals.Fire<StarsVisualUpdateSignal>();
    }
}
