/*
 * Follows one finger at a time, from the touch that begins it to the one that ends it. Press looks
 * up the press, click and drag handlers once, under the starting point, and later touches go to
 * those remembered handlers, whatever lies beneath the finger by then. Move turns a press into a
 * drag and gives up the click; Release ends what is still running. Stage.Step calls Route after
 * Input.BeginFrame has dealt out the frame's touches.
 */
namespace Gildmoor.Engine;

/// <summary>Finds what lies under the first finger, and turns its touches into presses, clicks and drags.</summary>
public sealed class PointerRouter
{
    /// <summary>
    /// In stage pixels from the starting point: at 17 it is still a press, at 18 the drag begins.
    /// </summary>
    private const float DragThreshold = 18;

    private readonly Stage _stage;
    private long? _finger;
    private Vector2 _start;
    private IPressHandler? _pressed;
    private IClickHandler? _clicked;
    private IDragHandler? _dragged;
    private bool _isDragging;

    internal PointerRouter(Stage stage) => _stage = stage;

    /// <summary>The foremost node of the interface that catches the pointer at a point of the stage.</summary>
    public Node? Pick(Vector2 point) => Foremost(point, 0);

    /// <summary>The foremost node of the world whose collider lies at a point of the stage.</summary>
    public Node? Raycast(Vector2 point, int layerMask = ~0) => layerMask == 0 ? null : Foremost(point, layerMask);

    internal void Route(Input input)
    {
        foreach (var touch in input.Touches)
        {
            Log.Guard((Router: this, Touch: touch), static routed => routed.Router.Route(routed.Touch));
        }

        if (input.Wheel != 0 && HandlerOf<IWheelHandler>(Pick(input.WheelPosition)) is { } handler)
        {
            Log.Guard((Handler: handler, input.Wheel), static turn => turn.Handler.OnWheel(turn.Wheel));
        }
    }

    private static T? HandlerOf<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsRunning && component is T handler)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Handlers are remembered between frames, so their component may have been destroyed since; a
    /// null handler gives null too.
    /// </summary>
    private static T? IfAlive<T>(T? handler)
        where T : class => handler is Component { IsDestroyed: false } ? handler : null;

    private Node? Foremost(Vector2 point, int layerMask)
    {
        var placements = _stage.Compose();
        // Compose yields back to front, so walking from the end meets the foremost graphic first.
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            var graphic = placements[i].Graphic;
            // Mask 0 selects pointer targets; any other selects colliders that share a bit with
            // it, as layers 6 and mask 2 do.
            var counts = layerMask == 0
                ? graphic.CatchesPointer
                : graphic is Collider collider && (collider.Layers & layerMask) != 0;
            if (counts && placements[i].Hittable && placements[i].Contains(point))
            {
                return graphic.Node;
            }
        }

        return null;
    }

    private void Route(Touch touch)
    {
        // With no finger held, the touch is compared with itself and passes; while finger 1 is
        // held, finger 2 fails here.
        if (touch.Phase == TouchPhase.Began && (_finger ?? touch.Finger) == touch.Finger)
        {
            Press(touch);
        }
        else if (touch.Finger == _finger && touch.Phase == TouchPhase.Moved)
        {
            Move(touch);
        }
        else if (touch.Finger == _finger && touch.IsOver)
        {
            Release(touch);
        }
    }

    private void Press(Touch touch)
    {
        var hit = Pick(touch.Position);
        (_finger, _start, _isDragging) = (touch.Finger, touch.Position, false);
        _pressed = HandlerOf<IPressHandler>(hit);
        _clicked = HandlerOf<IClickHandler>(hit);
        _dragged = HandlerOf<IDragHandler>(hit);
        _pressed?.OnPointerDown(touch);
    }

    private void Move(Touch touch)
    {
        if (IfAlive(_dragged) is not { } dragged || !_isDragging && Vector2.Distance(touch.Position, _start) < DragThreshold)
        {
            return;
        }

        if (!_isDragging)
        {
            _isDragging = true;
            _clicked = null;
            // A handler that takes both press and drag keeps its press until the finger lifts; a
            // different one is let go now.
            if (!ReferenceEquals(_pressed, dragged))
            {
                Lift(touch);
            }

            dragged.OnBeginDrag(touch);
        }

        dragged.OnDrag(touch);
    }

    private void Release(Touch touch)
    {
        // The finger is freed before any handler runs, so an exception from one cannot block later
        // presses.
        var (clicked, dragged) = (_clicked, _isDragging ? _dragged : null);
        (_finger, _clicked, _dragged) = (null, null, null);
        // Looked up before Lift, because OnPointerUp may change what lies under the finger.
        var isClick = touch.Phase == TouchPhase.Ended && clicked == HandlerOf<IClickHandler>(Pick(touch.Position));

        Lift(touch);
        IfAlive(dragged)?.OnEndDrag(touch);
        if (isClick)
        {
            IfAlive(clicked)?.OnPointerClick(touch);
        }
    }

    private void Lift(Touch touch)
    {
        var pressed = _pressed;
        _pressed = null;
        IfAlive(pressed)?.OnPointerUp(touch);
    }
}
