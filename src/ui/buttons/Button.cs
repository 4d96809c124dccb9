using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The base of every button: it scales under the finger, clicks aloud, and can report a long press.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    private const float PressSeconds = 0.1f;

    private Vector2 _defaultScale;
    private float _holdTimer;
    private bool _isHolding;
    private bool _isPressed;

    public event Action OnClick = () => { };
    public event Action OnDown = () => { };
    public event Action OnUp = () => { };
    public event Action OnHold = () => { };
    public event Action<bool> OnVisibilityChange = _ => { };

    public bool Interactable { get; set; } = true;
    public bool PlaysSound { get; set; } = true;
    public AudioSource? ClickSound { get; set; }
    public bool Tweening { get; set; } = true;

    /// <summary>What is scaled under the finger; the button's own node unless set.</summary>
    public Node TweenTarget
    {
        get => field ?? Node;
        set;
    }

    /// <summary>The pressed size as a share of the resting one.</summary>
    public float TweenScale { get; init; } = 0.94f;

    public bool Holding { get; set; }
    public float HoldTime { get; init; } = 0.6f;

    /// <summary>How long a press lasts before it begins to count as a hold.</summary>
    public float HoldOffset { get; init; } = 0.2f;

    /// <summary>Below 0 during the offset, then from 0 to 1 over the hold time.</summary>
    public float HoldProgress => (_holdTimer - HoldOffset) / HoldTime;

    public virtual void OnPointerDown(Touch touch)
    {
        if (Interactable)
        {
            SetPressed(true);
            OnDown();
            OnDownAction();
        }
    }

    public virtual void OnPointerUp(Touch touch)
    {
        // A button that was muted under the finger still springs back.
        SetPressed(false);
        if (Interactable)
        {
            OnUp();
            OnUpAction();
        }
    }

    public virtual void OnPointerClick(Touch touch)
    {
        if (Interactable)
        {
            OnClick();
            OnClickAction();
        }
    }

    public void PlaySound()
    {
        if (PlaysSound)
        {
            (ClickSound ?? Sounds.MainButton).Play();
        }
    }

    public void RemoveAllListeners()
    {
        OnClick = OnDown = OnUp = OnHold = () => { };
        OnVisibilityChange = _ => { };
    }

    protected virtual void OnClickAction() => PlaySound();

    protected virtual void OnUpAction() { }

    protected virtual void OnDownAction() { }

    protected virtual void OnHoldAction() { }

    protected override void OnCreate() => _defaultScale = TweenTarget.Scale;

    protected override void OnEnable() => OnVisibilityChange(true);

    protected override void OnDisable() => OnVisibilityChange(false);

    protected override void OnUpdate()
    {
        if (!Holding || !_isHolding)
        {
            return;
        }

        _holdTimer += Time.DeltaTime;
        if (_holdTimer >= HoldTime + HoldOffset)
        {
            SetPressed(false);
            OnHold();
            OnHoldAction();
        }
    }

    private void SetPressed(bool pressed)
    {
        _holdTimer = 0;
        _isHolding = pressed && Holding;
        if (Tweening && pressed != _isPressed)
        {
            TweenTarget.TweenScale(_defaultScale * (pressed ? TweenScale : 1), PressSeconds)
                .Eased(pressed ? Ease.OutQuad : Ease.OutBack);
        }

        _isPressed = pressed;
    }
}
