using Gildmoor.Engine;

namespace Gildmoor;

public static class TouchHelper
{
    /// <summary>The fingers on the screen now, in the order they came. A view, not a copy: a frame allocates nothing.</summary>
    public static ReadOnlySpan<Touch> GetTouches() => Stage.Current.Input.Touches;
}
