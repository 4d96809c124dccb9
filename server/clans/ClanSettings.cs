/*
 * Builds clan settings from a request body: a missing description is read as empty and a missing
 * flag as false, but a missing badge or star requirement refuses the request.
 */
namespace Gildmoor.Server;

/// <summary>What the leader may change about a clan.</summary>
internal sealed record ClanSettings(string Description, int Badge, bool IsOpen, int RequiredStars)
{
    public static ClanSettings Read(Fields body) => new(
        Texts.Lines(body.OptionalText("description", Tuning.MaxClanDescription) ?? ""),
        body.Int("badge", max: Tuning.ClanBadges - 1),
        body.Flag("open_for_entry"),
        body.Int("required_rating", max: Tuning.Islands.Length * Village.FullStars));
}
