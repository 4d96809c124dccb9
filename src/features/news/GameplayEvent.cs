/*
 * Carries one raid as the server reports it: its kind, both players, the reward, the time and
 * whether a shield was up. NewsCardData.Of turns it into a card.
 */
namespace Gildmoor;

/// <summary>An attack or a steal that the player's village suffered.</summary>
public sealed class GameplayEvent
{
    public GameplayEventType Type { get; init; }
    public GameplayEventData Data { get; init; } = new();

    public sealed class GameplayEventData
    {
        public PlayerMetaData FromUser { get; init; } = new();
        public PlayerMetaData ToUser { get; init; } = new();
        public int Reward { get; init; }
        [JsonPropertyName("datetime")] public DateTime DateTime { get; init; }
        [JsonIgnore] public bool InShield => ShieldFlag ?? false;

        /// <summary>
        /// JsonInclude lets the serializer fill this non-public property; a missing or null flag
        /// reads as false through InShield.
        /// </summary>
        [JsonInclude, JsonPropertyName("in_shield")]
        internal bool? ShieldFlag { get; init; }
    }
}

public enum GameplayEventType
{
    Attack,
    Steal,
}
