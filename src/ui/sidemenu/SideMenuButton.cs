/*
 * Toggles the side menu when tapped, after the base click action.
 */
namespace Gildmoor;

public sealed class SideMenuButton(SideMenuController sideMenu) : Button
{
    protected override void OnClickAction()
    {
        base.OnClickAction();
        sideMenu.Toggle();
    }
}
