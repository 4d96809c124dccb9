namespace Gildmoor.Engine;

/// <summary>A service of one stage that advances once a frame, between the components' update and their late update.</summary>
public interface IFrameSystem
{
    void Advance(float deltaTime);
}
