namespace Gildmoor.Engine;

/// <summary>A node, or a component standing for its node. Layouts place and nest either.</summary>
public interface IScenePart
{
    Node Node { get; }
}
