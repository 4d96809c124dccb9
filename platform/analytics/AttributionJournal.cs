using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Attribution that stays on this machine. Its ids are random, and the journal shows none of them.</summary>
public sealed class AttributionJournal() : EventJournal("attribution.jsonl"), IAttribution
{
    public string DeviceId => StoredId.Get("StandIn.Attribution.DeviceId");

    public async Task<string> GetAdvertisingIdAsync()
    {
        await Wait.NextFrame();
        return StoredId.Get("StandIn.Attribution.AdvertisingId");
    }

    public void SetDeviceToken(string token) => LogEvent("device_token_set");
}
