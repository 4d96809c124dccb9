using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Plays a video for its placement, and pays when that video is closed after its end. It must stay active meanwhile.
/// After any video, all of these buttons rest for a moment.
/// </summary>
public sealed class RewardedVideoButton(string placement, Label? cooldownLabel = null, Node? disabledOverlay = null) : Button
{
    public const float COOLDOWN = 5;

    private const float FirstUpdateSeconds = 0.05f;
    private const float UpdateSeconds = 1;

    private static double _timeLastClick;

    private bool _isRewardReceived;
    private double _nextUpdate;

    /// <summary>One of these two is raised every second, whether or not anything has changed.</summary>
    public event Action OnBecameActive = () => { };

    /// <inheritdoc cref="OnBecameActive"/>
    public event Action OnBecameInactive = () => { };

    /// <summary>Raised for any placement's video, after the reward if there is one.</summary>
    public event Action OnAdClosed = () => { };

    public event Action<string>? OnRewardReceived;

    public static bool IsAvailable => Advertisement.Rewarded.IsAvailable && !IsOnCooldown;
    public static bool IsOnCooldown => _timeLastClick != 0 && TimeToBecomeActive > 0;
    public static float TimeToBecomeActive => (float)(_timeLastClick + COOLDOWN - Time.Elapsed);

    public void GiveReward() => OnRewardReceived?.Invoke(placement);

    protected override void OnCreate()
    {
        base.OnCreate();
        cooldownLabel?.Node.Active = false;
        Interactable = IsAvailable;
        if (Interactable)
        {
            OnBecameActive();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isRewardReceived = false;
        _nextUpdate = Time.Elapsed + FirstUpdateSeconds;
        Advertisement.Rewarded.OnShown += OnShown;
        Advertisement.Rewarded.OnFinished += OnFinished;
        Advertisement.Rewarded.OnClosed += OnClosed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Advertisement.Rewarded.OnShown -= OnShown;
        Advertisement.Rewarded.OnFinished -= OnFinished;
        Advertisement.Rewarded.OnClosed -= OnClosed;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Time.Elapsed >= _nextUpdate)
        {
            UpdateState();
        }
    }

    protected override void OnClickAction() => Advertisement.Rewarded.Show(placement);

    private void UpdateState()
    {
        _nextUpdate = Time.Elapsed + UpdateSeconds;
        var isAvailable = IsAvailable;
        cooldownLabel?.Node.Active = !isAvailable;
        (isAvailable ? OnBecameActive : OnBecameInactive)();
        Interactable = isAvailable;
        cooldownLabel?.Text = IsOnCooldown ? $"{MathF.Ceiling(TimeToBecomeActive):0}" : "";
        disabledOverlay?.Active = !isAvailable;
    }

    private void OnShown(string _) => _isRewardReceived = false;

    private void OnFinished(int _, string watched) => _isRewardReceived |= watched == placement;

    private void OnClosed()
    {
        Debug.Log($"Rewarded video button closed ({_isRewardReceived})");
        if (_isRewardReceived)
        {
            GiveReward();
        }

        _isRewardReceived = false;
        _timeLastClick = Time.Elapsed;

        // The countdown starts on this beat, so that it reads 5 at once and no tap slips in before it.
        UpdateState();
        OnAdClosed();
    }
}
