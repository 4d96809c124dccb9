/*
 * Sets its node's anchors to the screen's safe area on the chosen axes, and to the full extent on
 * the others. OnUpdate compares the current safe area with the last one applied and refreshes on a
 * difference. Other changes to the screen don't trigger that, so they need a call to ForceRefresh.
 */
using Gildmoor.Engine;

namespace Gildmoor;

[Flags]
public enum ControlAxes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}

/// <summary>Stretches its node over the part of the screen that nothing covers.</summary>
public sealed class SafeArea(ControlAxes axes = ControlAxes.None, bool bottom = true) : Component
{
    private static readonly Rect ClearOfNotch = new(new Vector2(0, 34f / 896), new Vector2(1, 852f / 896));

    private Rect? _applied;

    public ScreenShape Screen { get; set; } = ScreenShape.Window;

    public void ForceRefresh()
    {
        _applied = Screen.SafeArea;
        // Anchors are shares of the screen: on a height of 2000, a safe area from 100 to 1900
        // becomes 0.05 to 0.95.
        var reported = new Rect(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        var safe = Screen.HasHiddenNotch ? ClearOfNotch : reported;
        var (horizontal, vertical) = (axes.HasFlag(ControlAxes.Horizontal), axes.HasFlag(ControlAxes.Vertical));
        Node.Anchors = new Anchors(
            new Vector2(horizontal ? safe.Min.X : 0, vertical && bottom ? safe.Min.Y : 0),
            new Vector2(horizontal ? safe.Max.X : 1, vertical ? safe.Max.Y : 1));
        if (!Screen.HasHiddenNotch)
        {
            Node.Position = Node.Size = Vector2.Zero;
        }
    }

    protected override void OnUpdate()
    {
        // Nothing has been applied at first, and null differs from any area, so the first update
        // does the initial layout.
        if (_applied != Screen.SafeArea)
        {
            ForceRefresh();
        }
    }
}
