/*
 * Holds one house's state under its JSON names, set only at creation; absent numbers read as 0.
 */
namespace Gildmoor;

/// <summary>How far one house is built.</summary>
public sealed class ProgressEntityStateData
{
    [JsonPropertyName("house_index")] public int Index { get; init; }
    [JsonPropertyName("house_level")] public int Level { get; init; }
    [JsonPropertyName("house_broken")] public bool IsBroken { get; init; }
}
