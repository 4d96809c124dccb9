namespace Gildmoor.Server;

/// <summary>Something the store sells. Its coins grow with the buyer's island.</summary>
internal sealed record Product(string Key, Reward Reward, int WheelSpins = 0)
{
    public string Id => $"co.krelloc.quorvin.{Key}";
}
