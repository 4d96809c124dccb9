namespace Gildmoor;

/// <summary>The screen edge on which a button stands.</summary>
public enum Side
{
    [JsonStringEnumMemberName("L")] Left,
    [JsonStringEnumMemberName("R")] Right,
}
