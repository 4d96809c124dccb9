using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>
/// What the host has reported, dealt out frame by frame. A finger shows one phase a frame, so a press and a release that
/// arrive together are seen one after the other and no click is lost.
/// </summary>
public sealed class Input
{
    private readonly Queue<Touch> _reportedTouches = new();
    private readonly List<KeyStroke> _reportedKeys = [];
    private readonly List<Touch> _touches = [];
    private readonly List<KeyStroke> _keys = [];
    private float _reportedWheel;

    public bool IsMultiTouchEnabled { get; set; }

    /// <summary>Set while a text field wants typing, so that the host can switch its text input on.</summary>
    public bool WantsText { get; set; }

    /// <summary>How text reaches the system's clipboard; the host supplies it.</summary>
    public Action<string> CopyToClipboard { get; set; } = _ => { };

    /// <summary>This frame's touches, the oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public ReadOnlySpan<KeyStroke> Keys => CollectionsMarshal.AsSpan(_keys);

    /// <summary>This frame's notches of the wheel; positive away from the player.</summary>
    public float Wheel { get; private set; }

    public Vector2 WheelPosition { get; private set; }

    public void ReportTouch(long finger, TouchPhase phase, Vector2 stagePoint) =>
        _reportedTouches.Enqueue(new Touch(finger, phase, stagePoint));

    public void ReportKey(KeyStroke stroke) => _reportedKeys.Add(stroke);

    public void ReportWheel(Vector2 stagePoint, float notches)
    {
        WheelPosition = stagePoint;
        _reportedWheel += notches;
    }

    internal void BeginFrame()
    {
        (Wheel, _reportedWheel) = (_reportedWheel, 0);
        _keys.Clear();
        _keys.AddRange(_reportedKeys);
        _reportedKeys.Clear();

        _touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        while (_reportedTouches.TryPeek(out var reported) && TryTake(reported))
        {
            _reportedTouches.Dequeue();
        }
    }

    /// <summary>False when the report has to wait for the next frame.</summary>
    private bool TryTake(Touch reported)
    {
        var index = IndexOf(reported.Finger);
        if (index < 0)
        {
            if (reported.Phase != TouchPhase.Began)
            {
                return true;
            }

            if (IsMultiTouchEnabled || _touches.Count == 0)
            {
                _touches.Add(reported);
                return true;
            }

            // A second finger is ignored, unless the first is just leaving.
            return !_touches[0].IsOver;
        }

        var known = _touches[index];
        if (known.Phase != TouchPhase.Stationary && (known.Phase, reported.Phase) != (TouchPhase.Moved, TouchPhase.Moved))
        {
            return false;
        }

        _touches[index] = reported with { Delta = known.Delta + reported.Position - known.Position };
        return true;
    }

    private int IndexOf(long finger)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Finger != finger)
        {
            index--;
        }

        return index;
    }
}
