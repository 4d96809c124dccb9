using Gildmoor.Engine;

namespace Gildmoor;

public enum SceneIndex
{
    Menu = 0,
    Gameplay = 1,
}

/// <summary>Runs a scene's start-up. Each scene has one.</summary>
public abstract class SceneController : Component
{
    public abstract Task InitAsync();
}
