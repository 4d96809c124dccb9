namespace Gildmoor;

/// <summary>What a clan's details offer to a player who looks at them.</summary>
public readonly record struct JoinRules(bool IsInClan, bool HasStars, bool IsOpen, bool IsFull, bool IsPending)
{
    public bool ShowsJoin => IsOpen && IsEligible && !IsFull;

    public bool ShowsDisabledJoin => IsOpen && !ShowsJoin;

    public bool ShowsRequest => !IsOpen && IsEligible && !IsPending;

    public bool ShowsDisabledRequest => !IsOpen && !ShowsRequest;

    /// <summary>The text that a disabled button answers with, if it has one.</summary>
    public string? WarningKey => this switch
    {
        { IsInClan: true } => "clan_warning_leave_before_join",
        { HasStars: false } => "clan_warning_not_enough_rating_to_join",
        { IsFull: true, IsOpen: true } => "clan_warning_full_team",
        _ => null,
    };

    private bool IsEligible => !IsInClan && HasStars;

    public static JoinRules Of(Clan clan, Player player, int maxMembers) => new(
        IsInClan: player.Clan is not null,
        HasStars: player.Progress.Stars >= clan.RequiredStars,
        IsOpen: clan.OpenForEntry,
        IsFull: clan.MembersCount >= maxMembers,
        IsPending: clan.JoinRequests.ContainsKey(player.Progress.Id ?? ""));
}
