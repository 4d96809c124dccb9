namespace Gildmoor;

/// <summary>
/// Stacks popups and input blocks in the order in which they came. A block stops the popups that were open before it, and a
/// popup shown during a block can still be closed.
/// </summary>
internal static class ModalOrder
{
    private static int _last;

    public static int Next() => ++_last;
}
