namespace Gildmoor.Engine;

/// <summary>
/// Moves a child up and down behind its node's rectangle: by drag, with inertia and elastic ends, and by wheel. The content's
/// position is the only record of where the view stands, so it may also be set or tweened from outside.
/// </summary>
public sealed class ScrollView(Node content) : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 220;
    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.5f;
    private const float RoundingError = 0.02f;

    // How fast things die away, per second.
    private const float Friction = 2.2f;
    private const float BrakingPastEnd = 28;
    private const float GlideRate = 14;
    private const float SpeedSmoothing = 24;

    // The furthest that a drag can pull the content past an end.
    private const float Slack = 420;

    private float _velocity;
    private float? _target;
    private float _grip;
    private float _lastOffset;

    /// <summary>Raised in every frame in which the player moves on at the far end: the moment to fetch another page.</summary>
    public event Action? EndReached;

    public Node Content => content;
    public bool IsDragging { get; private set; }

    /// <summary>How far the content has moved up from its start, in stage pixels.</summary>
    public float Offset
    {
        get
        {
            var view = Node.Rect;
            var covered = content.RectIn(view).Transform(content.TransformIn(view));
            return covered.Max.Y - view.Max.Y;
        }

        private set => content.Position += new Vector2(0, value - Offset);
    }

    /// <summary>The offset at the far end; 0 when all of the content is in view.</summary>
    public float MaxOffset => Math.Max(0, content.Rect.Height - Node.Rect.Height);

    /// <summary>0 at the start and 1 at the far end; outside that range while pulled past one.</summary>
    public float Progress => MaxOffset > 0 ? Offset / MaxOffset : 0;

    public bool IsAtEnd => (_target ?? Offset) >= MaxOffset - RestingDistance;

    /// <summary>A clipping node with an empty content as wide as itself. Give the content a layout, or a height.</summary>
    public static ScrollView Create(string name)
    {
        var content = new Node("Content") { Anchors = new Anchors(Vector2.UnitY, Vector2.One), Pivot = new Vector2(0.5f, 1) };
        return new Node(name, new Clip(), new HitArea()).With(content).Add(new ScrollView(content));
    }

    /// <summary>Jumps or glides to an offset, or as near to it as the content reaches.</summary>
    public void ScrollTo(float offset, bool glide = false)
    {
        Stop();
        content.Get<Arranger>()?.Refresh();
        if (glide)
        {
            _target = Clamp(offset);
        }
        else
        {
            _grip += Clamp(offset) - Offset;
            _lastOffset = Offset = Clamp(offset);
        }
    }

    public void ScrollToEnd(bool glide = false) => ScrollTo(float.PositiveInfinity, glide);

    /// <summary>Ends inertia and gliding.</summary>
    public void Stop() => (_velocity, _target) = (0, null);

    public void OnBeginDrag(Touch touch)
    {
        Stop();
        IsDragging = true;
        var excess = Math.Clamp(Offset - Clamp(Offset), 1 - Slack, Slack - 1);
        _grip = Clamp(Offset) + excess / (1 - Math.Abs(excess) / Slack) - Along(touch.Position - touch.Delta);
    }

    public void OnDrag(Touch touch)
    {
        if (IsDragging)
        {
            var wanted = _grip + Along(touch.Position);
            var excess = wanted - Clamp(wanted);
            Offset = Clamp(wanted) + excess / (1 + Math.Abs(excess) / Slack);
        }
    }

    public void OnEndDrag(Touch touch) => IsDragging = false;

    public void OnWheel(float notches)
    {
        ScrollTo((_target ?? Offset) - notches * WheelStep, glide: true);
        if (notches < 0 && IsAtEnd)
        {
            EndReached?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        IsDragging = false;
    }

    protected override void OnUpdate()
    {
        if (!IsDragging)
        {
            StopUnderFinger();
            Coast();
        }
        else if (Time.DeltaTime > 0)
        {
            _velocity = float.Lerp((Offset - _lastOffset) / Time.DeltaTime, _velocity, Decay(SpeedSmoothing));
        }

        var moved = Offset - _lastOffset;
        _lastOffset = Offset;

        if (moved > 0 && (IsDragging || _velocity > 0) && IsAtEnd)
        {
            EndReached?.Invoke();
        }
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.DeltaTime);

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Along(Vector2 stagePoint) => Node.ToLocal(stagePoint).Y;

    private void StopUnderFinger()
    {
        if (Stage.Current.Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && Node.WorldRect.Contains(touch.Position))
        {
            _velocity = 0;
        }
    }

    private void Coast()
    {
        var offset = Offset;
        if (_velocity == 0 && _target is null && Math.Abs(offset - Clamp(offset)) < RoundingError)
        {
            return;
        }

        _velocity *= Decay(offset == Clamp(offset) ? Friction : BrakingPastEnd);
        _velocity = Math.Abs(_velocity) < RestingSpeed ? 0 : _velocity;
        offset += _velocity * Time.DeltaTime;

        var goal = Clamp(_target ?? offset);
        var hasArrived = Math.Abs(goal - offset) < RestingDistance;
        _target = hasArrived ? null : _target;
        Offset = hasArrived ? goal : float.Lerp(goal, offset, Decay(GlideRate));
    }
}
