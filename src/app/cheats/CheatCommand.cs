namespace Gildmoor;

/// <param name="Command">What the server is sent.</param>
/// <param name="Title">What the log says.</param>
public sealed record CheatCommand(string Command, string Title);

public enum CheatCommandName
{
    Coins,
    CountCoins,
    Spins,
    CountSpins,
    Shield,
    Level,
    Attack,
    DailyChallengeCell,
    Steal,
    DailyChallengeLevel,
    DailyRewardDay,
    ServerSwitching,
    ServerInfo,
    Reset,
    Gift,
    CountGift,
}
