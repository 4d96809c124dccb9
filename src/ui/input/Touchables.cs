using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A component that can be touched in the world. Its node needs a <see cref="Collider"/>.</summary>
public interface ITouchable;

public interface ITouchableOnBegan : ITouchable
{
    void OnTouchBegan(Vector2 position);
}

public interface ITouchableOnEnded : ITouchable
{
    void OnTouchEnded(Vector2 position);
}

public interface ITouchableOnMoved : ITouchable
{
    void OnTouchMoved(Touch touch);
}
