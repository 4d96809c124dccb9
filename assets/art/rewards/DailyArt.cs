/*
 * Draws the daily reward's pictures, taking the coins, dice and hoard from Heaps and making the
 * pins and the halo itself.
 */
namespace Gildmoor.Assets;

/// <summary>The prizes on the daily reward's cards, and the pins of its milestones.</summary>
public sealed class DailyArt : IAssetSource
{
    /// <summary>
    /// Heaps has drawings for sizes 0, 1 and 2; a fourth size here would repeat the largest heap,
    /// because its switches send other numbers there.
    /// </summary>
    private const int HeapSizes = 3;

    /// <summary>
    /// The halo's rounded corners end 24 + 36 = 60 units in from the picture's edge, inside the
    /// border of 70.
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
    [
        .. Enumerable.Range(0, HeapSizes).Select(size => KitShapes.Centred($"Daily/Coins{size}", 200, 140, Heaps.Coins(size))),
        .. Enumerable.Range(0, HeapSizes).Select(size => KitShapes.Centred($"Daily/Dice{size}", 200, 140, Heaps.Dice(size))),
        KitShapes.Centred("Daily/Hoard", 360, 190, Heaps.Hoard),
        KitShapes.Centred("Daily/PinBlue", 72, 72, Pin(Blue)),
        KitShapes.Centred("Daily/PinGreen", 72, 72, Pin(Green)),
        new Picture("Daily/Halo", 200, 200, Rect(-76, -76, 152, 152, 36).Fill(Orange).Blurred(8))
        {
            Border = new Border(70, 70, 70, 70),
        },
    ]);

    private static Drawing Pin(Colour colour) =>
        Group(Circle(0, 0, 30).Solid(Cream).Inked(6), Circle(0, 0, 25).Solid(colour, Ball));
}
