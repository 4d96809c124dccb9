namespace Gildmoor.Server;

/// <summary>A player as others see them named. The level is added where the client preloads that island.</summary>
internal sealed record UserRecord(string Uuid, string FirstName, string LastName, string ExternalUserId, int? Level = null)
{
    public static UserRecord Of(Player player) => new(player.Uuid, player.FirstName, player.LastName, player.ExternalId ?? "");

    public static UserRecord AsTarget(Player player) => Of(player) with { Level = player.Level };
}
