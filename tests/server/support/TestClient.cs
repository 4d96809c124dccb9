/*
 * Wraps the server's HTTP routes in short calls for tests, each client holding its own address,
 * token and player id. All requests pass through SendAsync, and GetAsync and PostAsync parse its
 * body as JSON without looking at the status code. Logging in stores the token that later requests
 * carry. Some calls return the raw answer, so that a test can examine a refusal, while others
 * insist on success through Ok.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gildmoor.Server.Tests;

/// <summary>One device talking to the server, knowing only the wire.</summary>
public sealed class TestClient(string address)
{
    public const string Clan = "/api/social/clan";
    /// <summary>
    /// All clients share this one, so the token is set on each request and never in the default
    /// headers.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// This can be changed, so a client can be pointed at another server and keep its token.
    /// </summary>
    public string Address { get; set; } = address;

    public string? Token { get; set; }

    /// <summary>
    /// Empty until a login succeeds, so whatever looks a player up by it needs a logged-in client.
    /// </summary>
    public string Id { get; private set; } = "";

    /// <summary>Sends the path exactly as written, dots and all.</summary>
    public async Task<(HttpStatusCode Status, string Body)> SendAsync(string path, string? body = null)
    {
        // By default Uri would fold a path such as /a/../b into /b before sending, and the server
        // would not see the dots.
        var uri = new Uri(Address + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        // The body alone decides the method: null makes a GET, anything else a POST.
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
        request.Headers.Authorization = Token is null ? null : new AuthenticationHeaderValue("Bearer", Token);
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// A body that is not JSON throws here, so use SendAsync for plain text or to see the status.
    /// </summary>
    public async Task<JsonNode> GetAsync(string path) => JsonNode.Parse((await SendAsync(path)).Body)!;

    /// <summary>
    /// A null body is replaced before it is serialised, so SendAsync never gets null and the
    /// request stays a POST.
    /// </summary>
    public async Task<JsonNode> PostAsync(string path, object? body = null) =>
        JsonNode.Parse((await SendAsync(path, JsonSerializer.Serialize(body ?? ""))).Body)!;

    public async Task<TestClient> LogInAsync()
    {
        (await LogInAsync(new { platform = "android", game = "quorvin" })).Ok();
        return this;
    }

    /// <summary>
    /// The answer comes back unchecked, since a login may end in a status other than ok; a test can
    /// then call again with a choice.
    /// </summary>
    public async Task<JsonNode> SignInAsync(string name, string? choice = null)
    {
        var account = await PostAsync("/social/sign_in", new { name });
        return await LogInAsync(new
        {
            auth_service = "facebook",
            auth_token = account.Text("access_token"),
            external_user_id = account.Text("user_id"),
            game = "quorvin",
            chosen_progress = choice,
        });
    }

    public Task<JsonNode> StateAsync() => PostAsync("/quorvin/online_progress/", new { });

    public async Task<long> CountAsync(string path) => (await StateAsync()).Number(path);

    /// <summary>
    /// The answer is the state itself, so it is checked for an error only and not for a status.
    /// </summary>
    public async Task<JsonNode> CheatAsync(string cheat, int? value = null)
    {
        var state = await PostAsync("/quorvin/cheat/", new { cheat, value });
        Assert.False(state.IsError(), state.ToJsonString());
        return state;
    }

    public Task<JsonNode> ThrowAsync(int bet = 1) => PostAsync("/quorvin/throw_dice/", new { multiplier = bet });

    /// <summary>
    /// The cheat arranges where the next throw lands, so no other throw by this player may come
    /// between the two.
    /// </summary>
    public async Task<JsonNode> LandOnAsync(string cell, int bet = 1)
    {
        await CheatAsync(cell);
        return (await ThrowAsync(bet)).Ok();
    }

    /// <summary>
    /// The index goes into both the query and the body, and the two must agree.
    /// </summary>
    public Task<JsonNode> UpgradeAsync(long house) =>
        PostAsync($"/quorvin/upgrade_house/?house_index={house}", new { house_index = house });

    public Task<JsonNode> AttackAsync(string victimId, long house = 0) =>
        PostAsync("/quorvin/attack_enemy/", new { user_id = victimId, house_index = house });

    public Task<JsonNode> StealAsync(string victimId, int claimed = 0) =>
        PostAsync("/quorvin/steal_enemy/", new { user_id = victimId, result = claimed });

    /// <summary>Plays out the attack or steal that a move began, if any.</summary>
    public async Task FinishAsync(JsonNode move)
    {
        // A move without an enemy needs no finishing, so this can be called after any throw.
        if (move["enemy"] is { } enemy)
        {
            var victim = enemy.Text("user.uuid");
            // An attack goes for the first house that stands: levels 0, 0, 3 give index 2. A steal
            // makes no use of it.
            var house = enemy.Items("village").FindIndex(house => house.Number("house_level") > 0);
            (await (move.Text("throw_result") == "attack" ? AttackAsync(victim, house) : StealAsync(victim))).Ok();
        }
    }

    public Task<JsonNode> BuyAsync(string product, string transaction) =>
        PostAsync("/gameplay/process_purchase/", Purchase(product, transaction));

    public static string ProductId(string product) => $"co.krelloc.quorvin.{product}";

    /// <summary>
    /// With signedProduct the receipt is made out for a different product than the one asked for,
    /// which lets a test send a mismatch.
    /// </summary>
    public static object Purchase(string product, string transaction, string? signedProduct = null) => new
    {
        product_id = ProductId(product),
        receipt_data = Receipt(signedProduct ?? product, transaction),
    };

    /// <summary>
    /// The payload is an HMAC over the transaction and the full product id joined by a colon, so a
    /// change to either gives another payload.
    /// </summary>
    public static object Receipt(string product, string transaction) => new
    {
        store = "sandbox",
        transaction_id = transaction,
        payload = Convert.ToHexStringLower(
            HMACSHA256.HashData("gildmoor-sandbox-store"u8, Encoding.UTF8.GetBytes($"{transaction}:{ProductId(product)}"))),
    };

    public static object ClanForm(string name, bool open = true, int stars = 0, int badge = 2) =>
        new { name, description = "Ahoy", badge, open_for_entry = open, required_rating = stars };

    public async Task<long> FoundClanAsync(string name, bool open = true, int stars = 0)
    {
        (await PostAsync($"{Clan}/create", ClanForm(name, open, stars))).Ok();
        // The id is read from the founder's own clan afterwards, as the answer to the creation is
        // checked only for success.
        return (await GetAsync(Clan)).Number("id");
    }

    public Task<JsonNode> JoinAsync(long clanId) => PostAsync($"{Clan}/member/join?clan_id={clanId}");

    public async Task SayAsync(string text) => (await PostAsync($"{Clan}/chat/send_text", new { text })).Ok();

    public async Task<List<JsonNode>> ChatAsync() => (await GetAsync($"{Clan}/chat")).Items("all_messages");

    /// <summary>
    /// An answer with a status other than ok leaves Token and Id as they were, and an error answer
    /// throws in Status.
    /// </summary>
    private async Task<JsonNode> LogInAsync(object credentials)
    {
        var answer = await PostAsync("/api/auth/login/", credentials);
        if (answer.Status() == "ok")
        {
            // The token has to be in place first, because the state request on the next line is
            // sent with it.
            Token = answer.Text("result.auth_token");
            Id = (await StateAsync()).Text("user.uuid");
        }

        return answer;
    }
}
