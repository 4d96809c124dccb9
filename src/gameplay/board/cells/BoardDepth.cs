namespace Gildmoor;

/// <summary>What stands on the board is drawn from the back to the front.</summary>
public static class BoardDepth
{
    public const int Items = 100;
    public const int Figure = Items + 1;
    public const int Dice = 200;

    private const float PixelsPerOrder = 10;

    /// <summary>What a place on the board adds to the sorting order of whatever stands there.</summary>
    public static int OffsetAt(Vector2 position) => (int)(-position.Y / PixelsPerOrder);
}
