namespace Gildmoor;

public static class LevelTitle
{
    /// <summary>The name of a level's island, in the player's language.</summary>
    public static string Of(int level) => $"level_title_{level}".Localize();
}
