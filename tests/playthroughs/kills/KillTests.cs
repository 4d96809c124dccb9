namespace Gildmoor.Playthroughs;

/// <summary>A taste of what scripts/kills.sh does at length.</summary>
public sealed class KillTests
{
    [Fact]
    public void A_killed_game_starts_again_as_the_same_player_with_nothing_lost() => KillRun.Play(seed: 1, kills: 3);
}
