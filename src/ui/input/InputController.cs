/*
 * Polls the first touch on each update and turns its phases into calls on world objects and static
 * events. Begin picks the object that will receive the drag, Move holds back movement until it
 * passes a threshold, and End reports a click if the touch never became a drag. SwipeRecognizer
 * reads ThresholdVector and Unit in its OnTouchMoved handler, so both must be set before that
 * event is raised.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Hands the first finger to the things of the world, unless the interface lies over them.</summary>
public sealed class InputController(Camera camera) : Component
{
    private const float MovementThreshold = 0.2f;

    private ITouchable? _currentTouchable;
    private bool _moving;

    public static event Action<Touch> OnTouchBegan = _ => { };
    public static event Action<Touch> OnTouchMoved = _ => { };
    public static event Action<Touch> OnTouchEnded = _ => { };
    public static event Action<Touch> OnTouchCanceled = _ => { };
    public static event Action OnClickedNowhere = () => { };
    public static event Action<ITouchable> OnTouchableClicked = _ => { };

    /// <summary>World units for each stage pixel.</summary>
    public static float Unit { get; private set; }

    /// <summary>The movement, in pixels, that turned the touch into a drag.</summary>
    public static Vector2 ThresholdVector { get; private set; }

    protected override void OnStart() => Unit = camera.UnitsPerPixel;

    protected override void OnUpdate()
    {
        if (TouchHelper.GetTouches() is not [var touch, ..])
        {
            return;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(touch);
                break;
            case TouchPhase.Moved:
                Move(touch);
                break;
            case TouchPhase.Ended:
                End(touch);
                break;
            case TouchPhase.Canceled:
                ResetDrag();
                OnTouchCanceled(touch);
                break;
        }
    }

    private static bool IsOverInterface(Vector2 position) => Stage.Current.Pointer.Pick(position) is not null;

    /// <summary>
    /// The hits are copied to an array, and a raycast that meets nothing gives an empty one.
    /// </summary>
    private static T[] TouchablesAt<T>(Vector2 position) =>
        [.. Stage.Current.Pointer.Raycast(position)?.Components.OfType<T>() ?? []];

    private static void Click(Vector2 position)
    {
        var touchables = TouchablesAt<ITouchable>(position);
        foreach (var touchable in touchables)
        {
            OnTouchableClicked(touchable);
            (touchable as ITouchableOnEnded)?.OnTouchEnded(position);
        }

        if (touchables.Length == 0)
        {
            OnClickedNowhere();
        }
    }

    private void Begin(Touch touch)
    {
        ResetDrag();
        // Over the interface no world object is told, though OnTouchBegan is still raised. An
        // object must implement ITouchableOnBegan to be picked here, even if it only wants the
        // moves.
        var touchables = IsOverInterface(touch.Position) ? [] : TouchablesAt<ITouchableOnBegan>(touch.Position);
        _currentTouchable = touchables.FirstOrDefault();
        Array.ForEach(touchables, touchable => touchable.OnTouchBegan(touch.Position));
        OnTouchBegan(touch);
    }

    private void Move(Touch touch)
    {
        // Checked before this move is added. With Unit at 0.01 the limit is 20 pixels: moves of 15
        // and 10 are only summed to 25, and the third starts the drag. The vector then stops
        // growing, so SwipeRecognizer reads one steady direction.
        _moving |= ThresholdVector.Length() > MovementThreshold / Unit;
        if (!_moving)
        {
            ThresholdVector += touch.Delta;
            return;
        }

        (_currentTouchable as ITouchableOnMoved)?.OnTouchMoved(touch);
        OnTouchMoved(touch);
    }

    private void End(Touch touch)
    {
        (_currentTouchable as ITouchableOnEnded)?.OnTouchEnded(touch.Position);
        if (_moving)
        {
            ResetDrag();
        }
        else if (!IsOverInterface(touch.Position))
        {
            Click(touch.Position);
        }

        // Raised after the reset, so at the end of a drag listeners find ThresholdVector at zero.
        OnTouchEnded(touch);
    }

    private void ResetDrag() => (ThresholdVector, _moving) = (Vector2.Zero, false);
}
