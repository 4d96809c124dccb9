namespace Gildmoor;

public enum GameEventType
{
    Shield,
    Attack,
    Steal,
}

/// <summary>What one card says. An event stays the same event as it ages, so its age takes no part in equality.</summary>
public readonly record struct NewsCardData(
    GameEventType TypeCard, TimeSpan TimeAgo, TimeSpan TimeInvoked, string? NameOwner, string CoinsCount)
{
    private (GameEventType, TimeSpan, string?, string) Identity => (TypeCard, TimeInvoked, NameOwner, CoinsCount);

    public static NewsCardData Of(GameplayEvent happening, DateTime now)
    {
        var data = happening.Data;
        var type = data.InShield ? GameEventType.Shield
            : happening.Type == GameplayEventType.Attack ? GameEventType.Attack
            : GameEventType.Steal;
        return new NewsCardData(type, now - data.DateTime, data.DateTime.TimeOfDay, data.FromUser.FirstName, $"{data.Reward}");
    }

    public bool Equals(NewsCardData other) => Identity == other.Identity;

    public override int GetHashCode() => Identity.GetHashCode();
}
