/*
 * Fetches the board settings for a level; a failure is logged and yields null.
 */
namespace Gildmoor.Network;

public static class BoardConfigRequest
{
    public static Task<BoardConfigData?> Send(int level) =>
        ServerApi.Get<BoardConfigData>(
            "/quorvin/board_config/" + ServerApi.Query("level", level), error => Debug.LogError($"{error}"));
}
