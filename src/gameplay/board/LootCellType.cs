/*
 * Size classes as the configuration's JSON spells them; the attributes pin the coins names there,
 * so a C# rename leaves parsing intact.
 */
namespace Gildmoor;

/// <summary>The size class of a cell's loot.</summary>
public enum LootCellType
{
    [JsonStringEnumMemberName("coins_1_1")] coins_1_1,
    [JsonStringEnumMemberName("coins_1_2")] coins_1_2,
    [JsonStringEnumMemberName("coins_1_3")] coins_1_3,
    [JsonStringEnumMemberName("coins_2_1")] coins_2_1,
    [JsonStringEnumMemberName("coins_2_2")] coins_2_2,
    [JsonStringEnumMemberName("coins_2_3")] coins_2_3,
    spins,
    shields,
}
