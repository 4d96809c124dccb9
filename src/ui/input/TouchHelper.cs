using Gildmoor.Engine;

namespace Gildmoor;

public static class TouchHelper
{
    public static List<Touch> GetTouches() => [.. Stage.Current.Input.Touches];
}
