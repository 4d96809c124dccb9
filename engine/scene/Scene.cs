namespace Gildmoor.Engine;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(Stage stage, string name)
    {
        Stage = stage;
        Root = new Node(name) { Size = Stage.Bounds.Size };
        Root.Enter(this);
    }

    public Stage Stage { get; }
    public Node Root { get; }
    public bool IsUnloaded { get; private set; }

    internal void End()
    {
        IsUnloaded = true;
        Root.Destroy();
    }
}
