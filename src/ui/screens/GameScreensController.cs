using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Moves between the pages of the gameplay scene: by a swipe, by a slide, or behind the curtain.</summary>
public sealed class GameScreensController(
    SignalBus signals,
    UIBlocker blocker,
    SwipeTransform stack,
    ScreenTransition curtain,
    Node gapsRoot) : Component
{
    private const GameScreenType StartScreenType = GameScreenType.Action;
    private const string ShowingKey = "showing_screen";
    private const string TransitionKey = "transition_task";

    private List<GameScreen> _gameScreens = [];

    public GameScreen? CurrentScreen { get; private set; }

    /// <summary>Whether a slide or the curtain is under way, so that the current page may be on its way out.</summary>
    public bool IsChanging => blocker.Keys.Any(key => key is ShowingKey or TransitionKey);

    public async Task InitAsync()
    {
        foreach (var screen in _gameScreens)
        {
            screen.Show();
            await screen.InitAsync();
            screen.Hide();
        }

        // A tutorial brings up the page that its step needs.
        if (Me.Progress.Tutorial is not { IsActive: true })
        {
            Slide(Find(StartScreenType));
        }
    }

    /// <summary>Has the current page refresh itself. A running change does that anyway, and is not turned back.</summary>
    public Task UpdateCurrentScreen() =>
        CurrentScreen is null || IsChanging ? Task.CompletedTask : ShowScreenAsync(CurrentScreen);

    protected override void OnCreate()
    {
        _gameScreens = [.. stack.Node.GetAll<GameScreen>().OrderBy(screen => screen.Type)];
        if (Find(GameScreenType.Progress) is { } village && Find(GameScreenType.Action) is { } board)
        {
            (village.ScreenBelow, board.ScreenAbove) = (board, village);
        }

        curtain.Init();
        Own(signals.Subscribe<ShowGameScreenSignal>(signal => Slide(Find(signal.GameScreenType))));
        Own(signals.Subscribe<TransitToScreenSignal>(signal => TransitAsync(signal).Forget()));
        Own(signals.Subscribe<SwipedSignal>(signal => Slide(signal.Direction switch
        {
            Direction.Up => CurrentScreen?.ScreenBelow,
            Direction.Down => CurrentScreen?.ScreenAbove,
            _ => null,
        })));
    }

    private GameScreen? Find(GameScreenType type) => _gameScreens.Find(screen => screen.Type == type);

    private void Slide(GameScreen? screen)
    {
        if (screen is not null)
        {
            ShowScreenAsync(screen).Forget();
        }
    }

    private async Task TransitAsync(TransitToScreenSignal signal)
    {
        var screen = Find(signal.ScreenType) ?? throw new InvalidOperationException($"There is no {signal.ScreenType} page.");
        using (blocker.Hold(TransitionKey))
        {
            await curtain.StartTransition();
            try
            {
                await ShowScreenAsync(screen, signal.Task);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                // The page may be half built; confirming the error reloads the scene.
                Debug.LogException(exception);
                ReinitController.ShowErrorAndReload();
            }

            // What the new page brought in is kept while it is shown: it is moved among the oldest objects while the curtain
            // still hides the stage, rather than by collections in the frames after it lifts.
            Resources.SettleLoadedAssets();
            await curtain.EndTransition();
        }

        signal.OnTransited?.Invoke();
    }

    private async Task ShowScreenAsync(GameScreen screen, Func<Task>? task = null)
    {
        using var block = blocker.Hold(ShowingKey);
        screen.Show();
        signals.Fire(new GameScreenEnabledSignal(screen.Type));
        if (stack.CanMoveTo(screen.AnchorY))
        {
            if (screen.Swipeable)
            {
                Sounds.Swipe.Play();
            }

            await stack.MoveTo(screen.AnchorY);
        }

        gapsRoot.Active = screen.Swipeable;
        if (CurrentScreen != screen)
        {
            CurrentScreen?.Hide();
            CurrentScreen = screen;

            // A change that this one overtook may have hidden the page again.
            screen.Show();
        }

        await (task?.Invoke() ?? Task.CompletedTask).WhileAlive(this);
        await screen.OnChangedAsync();

        // What the page that went away held may go now; what is shown holds its own.
        await Resources.UnloadUnusedAssetsAsync(Node);
        signals.Fire(new GameScreenShownSignal(CurrentScreen));
    }
}
