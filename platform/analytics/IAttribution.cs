namespace Gildmoor.Platform;

/// <summary>The service that tells which campaign brought a player. Its events are named by the tokens of its account.</summary>
public interface IAttribution : IAnalyticsService
{
    /// <summary>The service's own name for this device, if it has one.</summary>
    string? DeviceId { get; }

    /// <summary>Empty when the player has switched tracking off.</summary>
    Task<string> GetAdvertisingIdAsync();

    void SetDeviceToken(string token);
}
