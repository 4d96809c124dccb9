using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The picture and the message of one kind of card.</summary>
public sealed record NewsCardConfig(GameEventType GameEventType, Node Image, string MessageFormatKey)
{
    /// <summary>Takes the other player's name as {0} and the coins as {1}.</summary>
    public string MessageFormat => MessageFormatKey.Localize();
}
