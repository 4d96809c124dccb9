/*
 * Hands each click to IAPController.Restore, which only logs until the store is ready.
 */
namespace Gildmoor;

public sealed class IAPRestoreButton : Button
{
    protected override void OnClickAction()
    {
        base.OnClickAction();
        IAPController.Restore();
    }
}
