using Gildmoor.Auth;

namespace Gildmoor.Network;

/// <summary>The game server as the game sees it: one shared client, and the token that it carries.</summary>
public static partial class TollgateServer
{
    internal const float TimeoutSeconds = 20;

    /// <summary>Raised with the new token, which is empty after a sign-out.</summary>
    public static event Action<string>? OnAuthTokenSet;

    public static Client Client { get; } = new(TimeoutSeconds);

    public static void SetAuthToken(string? token)
    {
        token ??= "";
        StoredToken.Value = token;
        Client.SetAuthToken(token);
        OnAuthTokenSet?.Invoke(token);
    }

    public static void Reset() => SetAuthToken(null);

    public static void Dispose() => Client.Dispose();
}
