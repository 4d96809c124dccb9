/*
 * Fetches the game configuration; errors go to the shared logger.
 */
namespace Gildmoor.Network;

public static class GameConfigRequest
{
    public static Task<GameConfigData?> Send() => ServerApi.Get<GameConfigData>("/quorvin/game_config/", ServerApi.LogError);
}
