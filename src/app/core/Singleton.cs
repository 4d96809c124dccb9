using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A component of which the run has one, found in a loaded scene or else made on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static bool IsAlive => !Shared.IsShuttingDown;

    /// <summary>None, with a warning, once the instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (!IsAlive)
            {
                Debug.LogWarning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }

            lock (Shared)
            {
                return Shared.Instance ??= Find() ?? Make();
            }
        }
    }

    private static State Shared => Stage.Current.Service<State>();

    protected override void OnDestroy() => Shared.IsShuttingDown = true;

    private static T? Find() => Stage.Current.Scenes.SelectMany(scene => scene.Root.GetAll<T>()).FirstOrDefault();

    private static T Make() => Stage.Current.Persistent.Root.AddChild(new Node($"{typeof(T).Name}(Singleton)")).Add(new T());

    private sealed class State
    {
        public T? Instance { get; set; }

        public bool IsShuttingDown { get; set; }
    }
}
