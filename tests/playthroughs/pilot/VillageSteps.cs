namespace Gildmoor.Playthroughs;

/// <summary>Getting about the player's own village.</summary>
public static class VillageSteps
{
    /// <summary>From the board.</summary>
    public static void GoToVillage(this Pilot game)
    {
        game.Tap("VillageButton");
        game.WaitUntilTappable("BuildButton");
    }

    /// <summary>Opens the upgrade popup from the village page, and taps a house's card.</summary>
    public static void Upgrade(this Pilot game, int house)
    {
        game.Tap("BuildButton");
        game.Tap($"Card{house}/Upgrade");
    }

    /// <summary>Waits until a house that has been paid for stands, and its star has landed.</summary>
    public static void WatchConstruction(this Pilot game)
    {
        game.WaitFor("ConstructionEffect");
        game.WaitUntilGone("ConstructionEffect");
    }

    /// <summary>From the celebration of a finished island to the next one's village page.</summary>
    public static void SailOn(this Pilot game)
    {
        game.Tap("LevelUpPopup/SetSail");
        game.Tap("LevelUpRewardPopup/Claim");
        game.WaitUntil(() => game.Get<ProgressScreen>().IsLoaded, "the end of the level-up");
    }
}
