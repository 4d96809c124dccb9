namespace Gildmoor;

public static class IntExtension
{
    /// <summary>Only 1 is true.</summary>
    public static bool ToBool(this int i) => i == 1;
}
