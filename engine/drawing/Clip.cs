namespace Gildmoor.Engine;

/// <summary>Nothing of its node, or below it, is drawn or hit outside the node's rectangle.</summary>
public sealed class Clip : Component;
