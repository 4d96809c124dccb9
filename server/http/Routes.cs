using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Gildmoor.Server;

/// <summary>Maps endpoints. Each parses, authorises, runs one transaction and answers once that is on disk.</summary>
internal sealed class Routes(IEndpointRouteBuilder web, Store store)
{
    public delegate object PlayerEndpoint(World world, Player player, Request request);

    public void Get(string path, PlayerEndpoint endpoint) => Authorised("GET", path, endpoint);

    public void Post(string path, PlayerEndpoint endpoint) => Authorised("POST", path, endpoint);

    /// <summary>A post that either is refused or answers with a bare "ok".</summary>
    public void Act(string path, Action<World, Player, Request> action) => Post(path, (world, player, request) =>
    {
        action(world, player, request);
        return Wire.Ok();
    });

    /// <summary>An endpoint that needs no token.</summary>
    public void Open(string method, string path, Func<World, Request, object> endpoint) => Raw(method, path, async http =>
    {
        var request = new Request(http, await Fields.ReadAsync(http.Request));
        await Wire.SendAsync(http, await store.RunAsync(world => Wire.Encode(endpoint(world, request))));
    });

    /// <summary>An endpoint that needs neither a token nor the database.</summary>
    public void Stateless(string method, string path, Func<Request, object> endpoint) => Raw(method, path, async http =>
        await Wire.SendAsync(http, Wire.Encode(endpoint(new Request(http, await Fields.ReadAsync(http.Request))))));

    public void Raw(string method, string path, RequestDelegate endpoint) => web.MapMethods(path, [method], endpoint);

    public Task<long> IdentifyAsync(HttpContext http) => store.RunAsync(world => Authorise(world, new Request(http)).Id);

    private void Authorised(string method, string path, PlayerEndpoint endpoint) => Open(method, path, (world, request) =>
    {
        var player = Authorise(world, request);
        Players.CatchUp(world, player);
        return endpoint(world, player, request);
    });

    private static Player Authorise(World world, Request request) =>
        Tokens.FindPlayer(world, request.Token) ?? throw Refusal.Unauthorised("a valid token is required");
}
