/*
 * Turns a flag into 1 or 0, which IntExtension.ToBool reads back.
 */
namespace Gildmoor;

public static class BoolExtension
{
    public static int ToInt(this bool b) => b ? 1 : 0;
}
