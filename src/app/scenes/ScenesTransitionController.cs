using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Changes scenes behind a curtain. A load that is asked for during another takes its place: the curtain stays shut until the
/// last one has ended, and every caller's callback runs then.
/// </summary>
public sealed class ScenesTransitionController(
    SceneLoader scenes,
    ProgressBarController progressBar,
    SceneTransitionView curtain,
    SceneTransitionView initialCurtain) : Component
{
    private const float MinLoadingTime = 2;

    private readonly List<Action> _callbacks = [];
    private SceneTransitionView? _closedCurtain;
    private Task _curtainMove = Task.CompletedTask;
    private int _lastLoad;
    private SceneIndex _destination;

    public event Action<SceneIndex> OnSceneSwapped = _ => { };

    public bool IsLoadingScene { get; private set; }
    public Scene CurrentScene => scenes.Active!.Scene;
    public SceneIndex CurrentSceneIndex => scenes.Active!.Index;

    public void LoadScene(SceneIndex index, Action? callback = null) => LoadAsync(index, curtain, callback).Forget();

    /// <summary>During a load it is the scene being loaded that starts again, never the one being left.</summary>
    public void ReloadScene(Action? callback = null) => LoadScene(IsLoadingScene ? _destination : CurrentSceneIndex, callback);

    public void LoadSceneWithInitialTransition(SceneIndex index, Action? callback = null) =>
        LoadAsync(index, initialCurtain, callback).Forget();

    public Task WaitForSceneInitializationAsync() => CurrentScene.Root.GetAll<SceneController>().First().InitAsync();

    public void HandleConnectionLost()
    {
        if (IsLoadingScene)
        {
            progressBar.StopAnimation();
        }
    }

    private async Task LoadAsync(SceneIndex index, SceneTransitionView view, Action? callback)
    {
        var load = ++_lastLoad;
        IsLoadingScene = true;
        _destination = index;
        if (callback is not null)
        {
            _callbacks.Add(callback);
        }

        // The curtain finishes whatever move an earlier load began.
        await Step(_curtainMove);
        if (_closedCurtain is null)
        {
            _closedCurtain = view;
            await Step(_curtainMove = view.StartTransitionAnimationAsync());
        }

        var endTime = Time.Elapsed + MinLoadingTime;
        await Step(progressBar.ShowAsync());
        var started = await TryStartSceneAsync(index, Step);
        Resources.SettleLoadedAssets();
        await Step(Until(() => Time.Elapsed >= endTime));
        await Step(progressBar.HideAsync());

        (view, _closedCurtain) = (_closedCurtain, null);
        await Step(_curtainMove = view.EndTransitionAnimationAsync());
        Finish(started);

        async Task Step(Task step)
        {
            try
            {
                await step;
            }
            catch (OperationCanceledException cancelled) when (load == _lastLoad && !IsDestroyed)
            {
                // Only a later load may end this one quietly, since it then has the curtain to open.
                throw new InvalidOperationException("The scene's start-up was cancelled.", cancelled);
            }

            if (load != _lastLoad)
            {
                throw new OperationCanceledException();
            }
        }
    }

    private async Task<bool> TryStartSceneAsync(SceneIndex index, Func<Task, Task> step)
    {
        try
        {
            await step(progressBar.StartProgressAnimationAsync(progress => scenes.LoadAsync(index, progress)));
            progressBar.StartProgressAnimation();
            scenes.UnloadAllButNewest();

            // A scene's components start with its first frame, ahead of its start-up.
            await step(NextFrame());
            await step(WaitForSceneInitializationAsync());
            return true;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Debug.LogException(exception);
            return false;
        }
    }

    private void Finish(bool started)
    {
        IsLoadingScene = false;
        if (!started)
        {
            ReinitController.ShowErrorAndReload();
        }

        OnSceneSwapped(CurrentSceneIndex);
        var callbacks = _callbacks.ToArray();
        _callbacks.Clear();
        Array.ForEach(callbacks, callback => callback());
    }
}
