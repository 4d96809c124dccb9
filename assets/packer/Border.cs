namespace Gildmoor.Assets;

/// <summary>The edges of a nine-slice that do not stretch, in stage pixels.</summary>
public readonly record struct Border(double Left, double Bottom, double Right, double Top)
{
    public Border(double all)
        : this(all, all, all, all)
    {
    }
}
