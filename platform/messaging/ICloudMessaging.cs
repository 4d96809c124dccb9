namespace Gildmoor.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableMissing,
}

public sealed record CloudMessage(string From, string MessageId, string MessageType);

/// <summary>The service through which a server reaches this device. Its events are raised on the frame loop.</summary>
public interface ICloudMessaging
{
    event Action<string> TokenReceived;
    event Action<CloudMessage> MessageReceived;

    Task<DependencyStatus> CheckDependenciesAsync();

    Task<string> GetTokenAsync();
}
