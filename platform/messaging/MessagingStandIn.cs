using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Hands out a stored random token, and announces it once a run. No message ever comes.</summary>
public sealed class MessagingStandIn : ICloudMessaging
{
    private bool _isAnnounced;

    public event Action<string>? TokenReceived;

    event Action<CloudMessage> ICloudMessaging.MessageReceived
    {
        add { }
        remove { }
    }

    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await Wait.NextFrame();
        return DependencyStatus.Available;
    }

    public async Task<string> GetTokenAsync()
    {
        await Wait.NextFrame();
        var token = StoredId.Get("StandIn.Messaging.Token");
        if (!_isAnnounced)
        {
            _isAnnounced = true;
            TokenReceived?.Invoke(token);
        }

        return token;
    }
}
