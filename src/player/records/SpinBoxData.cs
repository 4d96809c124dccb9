/*
 * Carries a spin count, a size and a product id; absent keys leave zeros and an empty string.
 */
namespace Gildmoor;

public sealed class SpinBoxData
{
    public int Spins { get; init; }
    public int Size { get; init; }
    public string Product { get; init; } = "";
}
