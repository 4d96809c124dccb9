namespace Gildmoor;

/// <summary>A service that the container starts once, when everything it holds is in its scene.</summary>
public interface IInitializable
{
    void Initialize();
}
