using Gildmoor.Engine;

namespace Gildmoor;

public static class SortingGroupExtension
{
    private const int OrderAtCentre = 2000;

    /// <summary>What stands lower on the screen is drawn in front: one step of order for each stage pixel.</summary>
    public static void SetOrderFromPosition(this SortingGroup sortingGroup, Vector2 position) =>
        sortingGroup.Order = OrderAtCentre - (int)position.Y;
}
