namespace Gildmoor.Playthroughs;

public abstract partial class Pilot
{
    private const long Finger = 1;
    private const float SwipeSeconds = 0.15f;
    private const float SwipeLength = 600;

    // Something that never stops moving, such as a bobbing button, is tapped on the move after this long.
    private const float LongestSettling = 1;

    /// <summary>Waits until a touch would reach the target and it has come to rest; of several, the first.</summary>
    public Node WaitUntilTappable(string target, float seconds = Patience) =>
        Reach(() => _sight.Named(target), () => $"Cannot touch '{target}' after {seconds} s: {Obstacles(target)}.", seconds);

    public void Tap(string target) => TapAt(Aim(WaitUntilTappable(target)));

    public void Tap(IScenePart target) => TapAt(Aim(WaitUntilTappable(target.Node)));

    /// <summary>Taps the control that carries a label containing the text.</summary>
    public void TapText(string text) => TapAt(Aim(Reach(
        () => [.. Labels(null).Where(label => label.Text.Contains(text)).Select(label => ControlAround(label.Node))],
        () => $"No control that reads \"{text}\" can be touched.",
        Patience)));

    /// <summary>Taps a point of the stage, whatever is there.</summary>
    public virtual void TapAt(Vector2 point)
    {
        Touch(TouchPhase.Began, point);
        Touch(TouchPhase.Ended, point);
    }

    /// <param name="whileHeld">Looks at the game just before the finger lifts.</param>
    public void Hold(string target, float seconds, Action? whileHeld = null)
    {
        var point = Aim(WaitUntilTappable(target));
        Touch(TouchPhase.Began, point);
        Wait(seconds);
        whileHeld?.Invoke();
        Touch(TouchPhase.Ended, point);
    }

    /// <summary>Flicks the finger across the stage; <c>Vector2.UnitY</c> is upwards.</summary>
    public void Swipe(Vector2 direction, Vector2 through = default) =>
        Drag(through - direction * SwipeLength / 2, through + direction * SwipeLength / 2, SwipeSeconds);

    public void Drag(string target, Vector2 by, float seconds = 0.4f)
    {
        var from = Aim(WaitUntilTappable(target));
        Drag(from, from + by, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Touch(TouchPhase.Began, from);
        for (var start = Stage.Elapsed; Stage.Elapsed < start + seconds;)
        {
            var share = (float)(Stage.Elapsed + Stage.DeltaTime - start) / seconds;
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, Math.Min(share, 1)));
        }

        Touch(TouchPhase.Ended, to);
    }

    /// <summary>Turns the wheel over the target; negative notches scroll down a list.</summary>
    public void Wheel(string target, float notches)
    {
        Stage.Input.ReportWheel(Aim(WaitUntilTappable(target)), notches);
        Step();
    }

    /// <summary>Taps a field and types into it.</summary>
    public void Type(string target, string text)
    {
        Tap(target);
        Type(text);
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        WaitUntil(() => Stage.Input.WantsText, "a field that takes typing");
        Stage.Input.ReportKey(new KeyStroke(Key.Text, text));
        Step();
    }

    public void Press(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Stage.Input.ReportKey(new KeyStroke(key));
            Step();
        }
    }

    /// <summary>One frame of a gesture of your own making.</summary>
    public void Touch(TouchPhase phase, Vector2 point)
    {
        Stage.Input.ReportTouch(Finger, phase, point);
        Step();
    }

    public void SetFocus(bool hasFocus)
    {
        Stage.SetFocus(hasFocus);
        Step();
    }

    private static Node ControlAround(Node node) => (node.GetAbove<IClickHandler>() as Component)?.Node ?? node;

    private Vector2 Aim(Node node) => _sight.AimAt(node)!.Value;

    private Node WaitUntilTappable(Node node) =>
        Reach(() => [node], () => $"Cannot touch it after {Patience} s: {_sight.ObstacleTo(node)}.", Patience);

    private Node Reach(Func<List<Node>> candidates, Func<string> complaint, float seconds)
    {
        Node? reached = null;
        Matrix3x2? lastPlace = null;
        double? since = null;
        Run(IsWithinReach, complaint, seconds);
        return reached!;

        bool IsWithinReach()
        {
            var before = lastPlace;
            reached = candidates().Find(node => _sight.ObstacleTo(node) is null);
            lastPlace = reached?.LocalToWorld;
            since = reached is null ? null : since ?? Stage.Elapsed;
            return reached is not null && (lastPlace == before || Stage.Elapsed - since >= LongestSettling);
        }
    }
}
