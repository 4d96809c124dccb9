/*
 * Signs in one player and 266 sailors over HTTP, then makes friends, founds clans, joins one of
 * them and fills its chat, in that order because each step uses accounts or clans from the one
 * before. The sailors' roles overlap: the first 20 talk in the chat, the rest found a clan each,
 * and the first 242 become friends. LongLists checks its row counts against the public constants,
 * so the sums here must keep matching them. Requests run one after another, and a failing status
 * throws.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Gildmoor.Bench;

/// <summary>Fills a server that accepts cheats with a player's friends, their clans and a long chat, by its own routes.</summary>
internal sealed class Crowd(string serverUrl) : IDisposable
{
    public const string PlayerName = "Anna Lee";
    public const int Size = 250;
    public const int Messages = 200;

    private const int NeighbourFriends = 8;
    private const int NeighbourClans = 4;
    private const int Talkers = 20;
    private const int Badges = 12;
    private const string Clans = "/api/social/clan";
    private const string Chatter = "The tide is in, the dice are warm and the puffins have found the biscuits. Who has a shield?";

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(serverUrl) };

    public void Gather()
    {
        var player = SignIn(PlayerName);
        // 250 less the 4 neighbour clans leaves 246 founders, and the 20 talkers come on top.
        // Friends are counted likewise: 242 invited and 8 neighbours make 250.
        var sailors = Enumerable.Range(1, Size - NeighbourClans + Talkers).Select(number => SignIn($"Sailor {number}")).ToList();
        foreach (var friend in sailors.Take(Size - NeighbourFriends))
        {
            // The other way round, each would send the player a gift.
            Send(new HttpRequestMessage(HttpMethod.Get, $"{Post("/api/game/createInvite", friend)["shortLink"]}"), player);
        }

        // Talkers are skipped because they join somebody else's clan below. Numbers start again at
        // 0 after the skip, and badges wrap round, so crew 13 gets badge 1.
        foreach (var (number, founder) in sailors.Skip(Talkers).Index())
        {
            Post("/quorvin/cheat", founder, new { cheat = "coins" });
            Post($"{Clans}/create", founder,
                new { name = $"Crew {number}", badge = number % Badges, open_for_entry = true, required_rating = 0 });
        }

        // The last sailor is a founder, so this is the clan of the highest crew number, which the
        // talkers and the player then join.
        var clanId = Send(new HttpRequestMessage(HttpMethod.Get, Clans), sailors[^1])["id"];
        foreach (var member in sailors.Take(Talkers).Append(player))
        {
            Post($"{Clans}/member/join?clan_id={clanId}", member);
        }

        var random = new System.Random(1);
        for (var message = 0; message < Messages; message++)
        {
            // The seed repeats the same chat on each run, with texts from 3 characters to one
            // short of the whole sentence.
            var text = Chatter[..random.Next(3, Chatter.Length)];
            // Only the talkers are drawn, so the player never speaks.
            Post($"{Clans}/chat/send_text", sailors[random.Next(Talkers)], new { text });
        }
    }

    public void Dispose() => _http.Dispose();

    /// <summary>Yields the token of a player who has reached the clans.</summary>
    private string SignIn(string name)
    {
        // The sign-in yields a user id and an access token, which the login then exchanges for the
        // token that the game's routes take.
        var account = Post("/social/sign_in", null, new { name });
        var login = Post("/api/auth/login", null, new
        {
            game = "quorvin",
            auth_service = "facebook",
            external_user_id = account["user_id"],
            auth_token = account["access_token"],
        });
        var token = (string)login["result"]!["auth_token"]!;
        Post("/quorvin/cheat", token, new { cheat = "level" });
        return token;
    }

    /// <summary>
    /// A call without a body still posts an empty JSON object.
    /// </summary>
    private JsonNode Post(string path, string? token, object? body = null) =>
        Send(new HttpRequestMessage(HttpMethod.Post, path) { Content = JsonContent.Create(body ?? new { }) }, token);

    private JsonNode Send(HttpRequestMessage request, string? token)
    {
        using (request)
        {
            // Without a token the header stays unset, as for the two calls that obtain one.
            request.Headers.Authorization = token is null ? null : new("Bearer", token);
            using var response = _http.Send(request).EnsureSuccessStatusCode();
            return JsonNode.Parse(response.Content.ReadAsStream())!;
        }
    }
}
