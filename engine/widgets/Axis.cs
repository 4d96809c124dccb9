namespace Gildmoor.Engine;

/// <summary>A direction in which things follow each other: left to right, or top to bottom. Its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
