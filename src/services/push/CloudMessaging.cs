/*
 * Init runs in the background: it checks the service's dependencies, attaches the token and
 * message handlers, asks for the device token and marks the service as initiated. Tokens that the
 * service announces land in RegistrationId, while GetDeviceTokenAsync only returns its token to
 * the caller and does not look at IsServiceInitiated.
 */
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Starts the messaging service and keeps its registration token, which no log line may show.</summary>
public static class CloudMessaging
{
    public static event Action<string>? OnRegistrationIdReceived;
    public static event Action? OnServiceInitiated;

    public static string? RegistrationId { get; private set; }
    public static bool IsServiceInitiated { get; private set; }

    public static void Init() => InitAsync().Forget();

    public static async Task<string> GetDeviceTokenAsync()
    {
        var token = await Phone.Messaging.GetTokenAsync();
        Debug.Log("Cloud messaging: the device token has been retrieved");
        return token;
    }

    private static async Task InitAsync()
    {
        var status = await Phone.Messaging.CheckDependenciesAsync();
        // With any other status no handler is attached, IsServiceInitiated stays false and
        // OnServiceInitiated is not raised; only another call of Init checks again.
        if (status != DependencyStatus.Available)
        {
            Debug.Log($"Cloud messaging: the dependencies were not resolved: {status}");
            return;
        }

        // Attached before the token is asked for below, so that an announcement caused by that
        // request finds its handler.
        Phone.Messaging.TokenReceived += OnTokenReceived;
        Phone.Messaging.MessageReceived += OnMessageReceived;
        Debug.Log("Cloud messaging initialized");
        // Neither awaited nor used: the service counts as initiated even while the token is still
        // on its way.
        GetDeviceTokenAsync().Forget();
        // Set before the event, so handlers see true. A late subscriber has to check this flag, as
        // the event is not repeated for it.
        IsServiceInitiated = true;
        OnServiceInitiated?.Invoke();
    }

    private static void OnTokenReceived(string token)
    {
        Debug.Log("Cloud messaging: a registration token has been received");
        RegistrationId = token;
        OnRegistrationIdReceived?.Invoke(token);
    }

    private static void OnMessageReceived(CloudMessage message)
    {
        Debug.Log($"Received a new message from: {message.From}");
        Debug.Log($"Message ID: {message.MessageId}");
        Debug.Log($"Message type: {message.MessageType}");
    }
}
