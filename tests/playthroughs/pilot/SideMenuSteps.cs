/*
 * Opens the side menu, then taps the entry inside it.
 */
namespace Gildmoor.Playthroughs;

public static class SideMenuSteps
{
    public static void ChooseInSideMenu(this Pilot game, string entry)
    {
        game.Tap("SideMenuButton");
        game.Tap($"SideMenu/{entry}");
    }
}
