namespace Gildmoor.Network;

/// <summary>Accepts an invitation by following its link.</summary>
public static class AcceptRequest
{
    public static async Task<Response?> Send(string link, Action<ErrorResponse>? onError = null) =>
        (await TollgateServer.Client.GetAsync<Response>(link, onError ?? ServerApi.Ignore, withToken: IsGameServer(link)))?.Data;

    // Anyone can send the player a link, so the token must not follow it anywhere else.
    public static bool IsGameServer(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var target)
        && Uri.TryCreate(ApplicationConfig.ServerUrl, UriKind.Absolute, out var server)
        && (target.Scheme, target.IdnHost, target.Port) == (server.Scheme, server.IdnHost, server.Port);

    public sealed record Response(string? Status);
}
