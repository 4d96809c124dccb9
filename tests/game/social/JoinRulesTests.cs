/*
 * Turns a few words of facts into a JoinRules and checks that one of four buttons shows, with the
 * right warning. Membership outranks a low rating, which outranks a full team.
 */
namespace Gildmoor.Tests;

public sealed class JoinRulesTests
{
    [Theory]
    [InlineData("open", "join", null)]
    [InlineData("open full", "no-join", "clan_warning_full_team")]
    [InlineData("open full poor", "no-join", "clan_warning_not_enough_rating_to_join")]
    [InlineData("open member poor", "no-join", "clan_warning_leave_before_join")]
    [InlineData("full", "request", null)]
    [InlineData("pending", "no-request", null)]
    [InlineData("member", "no-request", "clan_warning_leave_before_join")]
    public void Exactly_one_button_is_offered(string facts, string button, string? warning)
    {
        // The arguments go by position. The rating is negated, so a case that does not say "poor"
        // has enough.
        var rules = new JoinRules(
            facts.Contains("member"), !facts.Contains("poor"), facts.Contains("open"),
            facts.Contains("full"), facts.Contains("pending"));
        (string Name, bool IsShown)[] buttons =
        [
            ("join", rules.ShowsJoin), ("no-join", rules.ShowsDisabledJoin),
            ("request", rules.ShowsRequest), ("no-request", rules.ShowsDisabledRequest),
        ];

        Assert.Equal((button, warning), (Assert.Single(buttons, each => each.IsShown).Name, rules.WarningKey));
    }
}
