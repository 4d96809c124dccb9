namespace Gildmoor.Engine;

// An event goes to the nearest running handler on the node that was hit or above it.

public interface IPressHandler
{
    void OnPointerDown(Touch touch);

    /// <summary>The finger has lifted, wherever it is now, or a drag has taken it over.</summary>
    void OnPointerUp(Touch touch);
}

public interface IClickHandler
{
    /// <summary>The finger came down and lifted on this handler without starting a drag.</summary>
    void OnPointerClick(Touch touch);
}

public interface IDragHandler
{
    void OnBeginDrag(Touch touch);

    void OnDrag(Touch touch);

    void OnEndDrag(Touch touch);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
