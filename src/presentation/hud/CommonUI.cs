/*
 * Runs the top row's slide, its shield count and the shop button. Init must run once the player's
 * progress exists: it paints the shields and subscribes to their changes. Show and Hide play
 * animator states, whose end events call back through Animation_Show and Animation_Hide. The async
 * forms wait for the animator to stop instead.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The row of counters at the top of the stage. It slides away for encounters, the map and a level-up.</summary>
public sealed class CommonUI(SignalBus signals, Animator animator, ShieldsUiView shields, Node shop) : Component
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";
    private const float ShopScaleSeconds = 0.3f;

    private Action? _showCallback;
    private Action? _hideCallback;
    private bool _isActive;

    /// <summary>The count that the row shows, which trails the player's while a shield is in the air.</summary>
    public int CurrentShields { get; private set; }

    public void Init()
    {
        var progress = Me.Progress;
        shop.Scale = Vector2.Zero;
        _isActive = true;
        ShowOwnShields();
        // With no tutorial, or one that is not active, the shop button grows in at once; otherwise
        // it stays at scale 0 until the tutorial ends.
        if (progress.Tutorial is not { IsActive: true })
        {
            ShowShopButton();
        }
        else
        {
            TutorialController.OnEnded += Tutorial_OnEnded;
            OnEnd(() => TutorialController.OnEnded -= Tutorial_OnEnded);
        }

        // Losses show at once from the player's own count, while gains wait for the
        // ShieldsChangedSignal of a landing.
        progress.OnShieldsDecreased += ShowOwnShields;
        OnEnd(() => progress.OnShieldsDecreased -= ShowOwnShields);
        Own(signals.Subscribe<ShieldsChangedSignal>(signal => ShowShields(signal.Value)));
    }

    public void Show(Action? callback = null)
    {
        _isActive = true;
        _showCallback = callback;
        animator.Play(ShowState);
    }

    public void Hide(Action? callback = null)
    {
        // The flag drops as the slide begins, so a second Hide during the slide runs its callback
        // at once and leaves the first callback in place.
        if (!_isActive)
        {
            callback?.Invoke();
            return;
        }

        _isActive = false;
        _hideCallback = callback;
        animator.Play(HideState);
    }

    public Task ShowAsync()
    {
        Show();
        return UntilAtRest();
    }

    public Task HideAsync()
    {
        Hide();
        return UntilAtRest();
    }

    public Node GetShieldPosition(int id) => shields.GetShieldPosition(id);

    /// <summary>
    /// Lights one slot with its animation. LootController calls this before it fires
    /// ShieldsChangedSignal, because that signal repaints without animation and a slot already lit
    /// does not pop. For slot 1 the signal then sets CurrentShields to 2.
    /// </summary>
    public void RepaintShields(int id)
    {
        CurrentShields = Me.Progress.Shields;
        shields.RepaintShield(id);
    }

    public void Animation_Show() => _showCallback?.Invoke();

    public void Animation_Hide() => _hideCallback?.Invoke();

    protected override void OnCreate()
    {
        // The slide clips in HudLayout raise their events under these same method names.
        animator.On(nameof(Animation_Show), Animation_Show);
        animator.On(nameof(Animation_Hide), Animation_Hide);
    }

    // Not the callback: a slide that another one cuts short never reports its end.
    private Task UntilAtRest() => Until(() => !animator.IsPlaying);

    private void Tutorial_OnEnded(Tutorial? tutorial)
    {
        TutorialController.OnEnded -= Tutorial_OnEnded;
        ShowShopButton();
    }

    private void ShowShopButton() => shop.TweenScale(1, ShopScaleSeconds).Eased(Ease.OutBack);

    private void ShowOwnShields() => ShowShields(Me.Progress.Shields);

    private void ShowShields(int count)
    {
        CurrentShields = count;
        shields.RepaintShields(count);
    }
}
