using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The server's tuning records, fetched each time the menu starts and found by their type.</summary>
public sealed class GameConfig : IGameConfig
{
    private readonly Dictionary<Type, object> _configPool = [];

    public void Initialize()
    {
        _configPool.Clear();
        UpdateConfig().Forget();
    }

    public void Get<T>(out T? data) => data = _configPool.TryGetValue(typeof(T), out var record) ? (T)record : default;

    private async Task UpdateConfig()
    {
        if (await GameConfigRequest.Send() is not { } config)
        {
            Debug.LogError("Failed to get Game Config");
            return;
        }

        foreach (var property in typeof(GameConfigData).GetProperties())
        {
            if (property.GetValue(config) is { } record)
            {
                _configPool[record.GetType()] = record;
            }
        }
    }
}
