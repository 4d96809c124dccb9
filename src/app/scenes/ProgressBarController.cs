using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>The loading bar: it follows the scene's load, then creeps on while the scene starts up.</summary>
public sealed class ProgressBarController(ProgressBarView view) : Component, IInitializable
{
    private const float AsyncOperationPart = 0.7f;
    private const float SlowCreepFrom = 0.85f;
    private const float CreepLimit = 0.97f;
    private const float FullBarSeconds = 0.3f;

    private static readonly TimeSpan CreepPeriod = TimeSpan.FromSeconds(0.01);

    private IDisposable? _creep;

    public void Initialize() => view.Init();

    public Task ShowAsync()
    {
        StopAnimation();
        return view.WaitShow();
    }

    /// <summary>The bar fills its share as the scene is built, which is told the part of the build that is done.</summary>
    public async Task StartProgressAnimationAsync(Func<Action<float>, Task> loadScene)
    {
        await loadScene(part => view.RepaintProgressBar(part * AsyncOperationPart));
        view.RepaintProgressBar(AsyncOperationPart);
        await NextFrame();
    }

    public void StartProgressAnimation() => _creep ??= Observable.Interval(CreepPeriod)
        .Scan(AsyncOperationPart, (value, _) => Math.Min(value + (value < SlowCreepFrom ? 0.05f : 0.01f), CreepLimit))
        .DistinctUntilChanged()
        .Subscribe(view.RepaintProgressBar);

    public void StopAnimation()
    {
        _creep?.Dispose();
        _creep = null;
    }

    public Task HideAsync()
    {
        StopAnimation();
        view.RepaintProgressBar(1);
        return view.WaitHide(after: FullBarSeconds);
    }

    protected override void OnDestroy() => StopAnimation();
}
