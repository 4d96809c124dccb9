namespace Gildmoor.Server;

/// <summary>A text, a notice, or a request that wants a number of helps.</summary>
internal sealed record ChatMessage(int Id, string Type, long AuthorId, string Text, DateTime At, int Wanted = 0)
{
    public const string Notice = "notification";
    public const string PlainText = "send_text";
    public const string DiceRequest = "resource_request";

    /// <summary>The one item a player can own is a shield.</summary>
    public const string ItemRequest = "request_item";

    public List<long> HelperIds { get; init; } = [];
    public int Received { get; set; }

    public bool CanBeHelpedBy(long playerId) => Received < Wanted && playerId != AuthorId && !HelperIds.Contains(playerId);

    /// <summary>The author counts as having helped, which hides the help button from them.</summary>
    public object Describe(World world, Clan clan, long readerId) => new
    {
        Id,
        User = UserRecord.Of(world.Players[AuthorId]),
        Type,
        Text,
        CreatedAt = At,
        Chat = clan.Id,
        Helped = Wanted > 0 && (readerId == AuthorId || HelperIds.Contains(readerId)),
        CurrentResourceCount = Received,
        MaxResourceCount = Wanted,
    };
}
