using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// The nodes of one container. They are gathered apart from the stage and join it together, so a component's
/// <c>OnCreate</c> finds every other service of its scene already made.
/// </summary>
public sealed class SceneRoot : IScenePart
{
    private readonly List<IInitializable> _initializables = [];

    public Node Node { get; } = new Node("Root").Fill();

    /// <summary>Adds a tree that is drawn on one of the <see cref="Layer"/>s.</summary>
    public T Add<T>(int layer, T part)
        where T : IScenePart
    {
        part.Node.Add(new SortingGroup(layer));
        return Node.AddChild(part);
    }

    internal void Adopt(object service)
    {
        if (service is Component component)
        {
            if (!component.IsAttached)
            {
                Node.AddChild(new Node(component.GetType().Name, component));
            }
            else if (component.Node.Parent is null)
            {
                Node.AddChild(component);
            }
        }

        if (service is IInitializable initializable)
        {
            _initializables.Add(initializable);
        }
    }

    internal void Enter(Scene scene)
    {
        scene.Root.AddChild(Node);
        _initializables.ForEach(service => service.Initialize());
    }
}
