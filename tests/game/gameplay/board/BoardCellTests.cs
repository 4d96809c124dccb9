/*
 * Checks how a decoded entry is classified: loot with spins or shields takes that kind ahead of
 * its coins, and bare loot means zero coins, while steal and collectibles_challenge give reward 0
 * whatever amounts accompany them.
 */
namespace Gildmoor.Tests;

public class BoardCellTests
{
    [Theory]
    [InlineData("""{"throw_result": "loot", "coins": 9, "spins": 2, "shields": 1}""", BoardCellType.Spins, 2)]
    [InlineData("""{"throw_result": "loot", "coins": 9, "shields": 1}""", BoardCellType.Shields, 1)]
    [InlineData("""{"throw_result": "loot"}""", BoardCellType.Coins, 0)]
    [InlineData("""{"throw_result": "steal", "coins": 9}""", BoardCellType.Steal, 0)]
    [InlineData("""{"throw_result": "collectibles_challenge", "spins": 2}""", BoardCellType.CC, 0)]
    public void An_entry_gives_a_cell_its_kind_and_reward(string entry, BoardCellType type, int reward) =>
        Assert.Equal((type, reward), BoardCell.Classify(Json.Decode<BoardCellConfigData>(entry)!));
}
