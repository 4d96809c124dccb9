namespace Gildmoor;

/// <summary>What stands on the board is drawn from the back to the front.</summary>
public static class BoardDepth
{
    public const int Items = 100;

    // These lead by more than the depth of a cell, so that the item next door hides neither an amount nor the figure.
    public const int Labels = Items + 15;
    public const int Figure = Labels + 15;

    public const int Dice = 300;

    private const float PixelsPerOrder = 10;

    /// <summary>What a place on the board adds to the sorting order of whatever stands there.</summary>
    public static int OffsetAt(Vector2 position) => (int)(-position.Y / PixelsPerOrder);
}
