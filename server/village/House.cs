namespace Gildmoor.Server;

internal readonly record struct House(int Stars, bool IsBroken = false)
{
    public object Describe(int index) => new { HouseIndex = index, HouseLevel = Stars, HouseBroken = IsBroken };
}
