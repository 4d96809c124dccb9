namespace Gildmoor.Engine;

/// <summary>
/// Takes its node and all below it out of tree order, and draws them by layer, then by order. They still inherit their
/// parents' placement, opacity and clipping.
/// </summary>
/// <param name="layer">None keeps the layer of the group above.</param>
public sealed class SortingGroup(int? layer = null, int order = 0) : Component
{
    public int? Layer { get; set; } = layer;
    public int Order { get; set; } = order;
}
