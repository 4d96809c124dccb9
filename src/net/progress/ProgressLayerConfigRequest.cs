/*
 * Fetches the village configuration of one level, which is passed in the query; failures go to
 * ServerApi.Ignore.
 */
namespace Gildmoor.Network;

public static class ProgressLayerConfigRequest
{
    public static Task<ProgressLayerConfigData?> Send(int level) =>
        ServerApi.Get<ProgressLayerConfigData>("/quorvin/village_config/" + ServerApi.Query("level", level), ServerApi.Ignore);
}
