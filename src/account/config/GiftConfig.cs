namespace Gildmoor;

/// <summary>One gift that the server may grant.</summary>
public sealed class GiftConfig
{
    public int Index { get; init; }
    public string? Name { get; init; }
    public GiftReward Reward { get; init; } = new();

    [JsonIgnore]
    public GiftType Type => Name switch
    {
        "FB Login" => GiftType.SignInFB,
        "For Inviting" => GiftType.SentInvite,
        "For Accepting Invite" => GiftType.AcceptedInvite,
        _ => GiftType.None,
    };
}

public sealed class GiftReward
{
    public int Spins { get; init; }
    public long Coins { get; init; }
}

public enum GiftType
{
    None,
    SignInFB,
    SentInvite,
    AcceptedInvite,
}
