/*
 * Checks what callers of the HTTP client get when an answer is unreadable, an error, late or
 * missing, and which server is sent the auth token. Where a caller passes an error handler, the
 * failure reaches it as an ErrorResponse and the result is null. Without a handler it ends as an
 * exception, a log line or a popup, depending on the request and the failure. A scripted server
 * plays each case.
 */
using System.Text.Json;
using Gildmoor.Network;

namespace Gildmoor.Tests;

public sealed class ClientTests : ScriptedServerTest
{
    private readonly List<ErrorResponse> _failures = [];

    [Theory]
    [InlineData("<html><body>Bad gateway</body></html>")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"status": "on fire"}""")]
    [InlineData("""{"status": "ok", "result": {"spins_lost": "many"}}""")]
    public void An_unreadable_answer_is_reported_once(string body) => Run(async () =>
    {
        Server.Answer(body);

        Assert.Null(await PlayerMoveRequest.SendAsync(1, _failures.Add));

        var failure = Assert.Single(_failures);
        Assert.Equal(("Exception", false), (failure.ErrorString, failure.IsTimeout));
        // Without a handler, the same body makes the client throw.
        await Assert.ThrowsAnyAsync<JsonException>(() =>
            TollgateServer.Client.GetAsync<PlayerMoveRequest.ResponseData>(Server.Url));
    });

    /// <summary>
    /// The key alone decides, even when its value is null and the status is ok. The text joins
    /// error and details with a line break and takes a null as empty, so the first case leaves just
    /// the break.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "ok", "error": null}""", "\n")]
    [InlineData("""{"error": "no", "details": "never"}""", "no\nnever")]
    public void An_error_key_makes_an_error_answer(string body, string text) => Run(async () =>
    {
        Server.Answer(body);

        Assert.Null(await PlayerMoveRequest.SendAsync(1, _failures.Add));
        // This request has no handler, so its error answer is logged as unhandled.
        Assert.Null(await InviteRequest.Send());

        Assert.Equal(text, Assert.Single(_failures).ToString());
        Assert.Equal([$"[Gildmoor]: Error response\n{text}", $"[Gildmoor]: Unhandled error response: {text}"], Errors);
    });

    [Fact]
    public void An_error_answer_that_cannot_be_read_is_logged_and_fails_as_an_exception() => Run(async () =>
    {
        // A lone half of a surrogate pair is valid JSON, but no text.
        Server.Answer("""{"error": "\uD800"}""");

        Assert.Null(await PlayerMoveRequest.SendAsync(1, _failures.Add));
        await Assert.ThrowsAnyAsync<JsonException>(() => InviteRequest.Send());

        Assert.Equal(("Exception", false), (Assert.Single(_failures).ErrorString, _failures[0].IsTimeout));
        // The exception is logged for both calls, whether it went to the handler or was thrown.
        Assert.Equal(2, Logged.Count(line => line.Exception is JsonException));
    });

    [Fact]
    public void Neither_a_refusal_nor_the_http_status_fails_a_request() => Run(async () =>
    {
        Server.Answer("""{"status": "no spins"}""", status: 500);

        var answer = await PlayerMoveRequest.SendAsync(1, _failures.Add);

        // The refusal is a status the type knows, so it comes back as an ordinary answer that is
        // not ok, despite the HTTP 500.
        Assert.Equal((PlayerMoveRequest.ResponseData.StatusType.NotEnoughSpins, false), (answer!.Status, answer.IsOk));
        Assert.Empty(_failures);
    });

    [Fact]
    public void A_time_out_and_a_lost_connection_arrive_as_timeouts() => Run(async () =>
    {
        // The short limit of 0.1 seconds makes the silent server time out quickly.
        using var client = new Client(0.1f);
        Server.NeverAnswer();
        Assert.Null(await client.GetAsync<StatusResponse>(Server.Url, _failures.Add));
        Assert.Null(await client.PostAsync<StatusResponse>(Server.Url, null, Client.JSON_MEDIA_TYPE, _failures.Add));
        await Assert.ThrowsAsync<TimeoutException>(() =>
            client.PostAsync<StatusResponse>(Server.Url, null, Client.JSON_MEDIA_TYPE));
        Server.HangUp();
        Assert.Null(await PlayerMoveRequest.SendAsync(1, _failures.Add));

        // The timed-out GET and the hang-up share a title, while the timed-out POST says
        // Exception, so IsTimeout is what identifies all three.
        Assert.Equal(["ConnectionLostTitle", "Exception", "ConnectionLostTitle"], _failures.Select(error => error.ErrorString));
        Assert.All(_failures, failure => Assert.True(failure.IsTimeout));
        Assert.Empty(Popups);
    });

    [Fact]
    public void A_failure_that_no_caller_handles_shows_one_popup_of_its_kind() => Run(async () =>
    {
        Server.HangUp();
        Assert.Null(await InviteRequest.Send());
        // Each request reports the failure in its own form, such as null, an empty list or false,
        // and still raises one popup.
        Assert.Empty(await GetAllClanJoinRequests.Send());
        Assert.Null(await GameplayEventsRequest.Send());
        Assert.False(await Player.Create(true).Progress.RequestAndUpdateAsync());
        Assert.Equal(Enumerable.Repeat(ErrorType.Timeout, 4), Popups);

        Popups.Clear();
        Server.Answer("<html>");
        var progress = Player.Create(true).Progress;
        Assert.Null(await AuthRequest.Send(null, null, null, null));
        await progress.UpdateAsync(progressLayer: 1, currentCell: 5);
        Assert.Equal([ErrorType.Default, ErrorType.Default], Popups);
        // The failed update leaves the given cell 5 in place, but the layer stays null.
        Assert.Equal((null, 5), (progress.CurrentLayer, progress.CurrentCell));
    });

    [Fact]
    public void The_token_follows_an_invitation_link_to_the_game_server_only() => Run(async () =>
    {
        // It differs from the game server by its port alone, so matching the host is not enough to
        // be sent the token.
        using var sameHostOtherPort = new ScriptedServer();
        TollgateServer.SetAuthToken("secret");

        await AcceptRequest.Send(sameHostOtherPort.Url + "/api/game/acceptInvite");
        await AcceptRequest.Send(Server.Url + "/api/game/acceptInvite");
        // With the token gone, the next request to the same server must carry no authorization,
        // which is the null in the list below.
        TollgateServer.Reset();
        await GameConfigRequest.Send();

        Assert.Null(sameHostOtherPort.Requests.Single().Authorization);
        Assert.Equal(["Bearer secret", null], Server.Requests.Select(request => request.Authorization));
        Assert.Null(await AcceptRequest.Send("file:///etc/passwd", _failures.Add));
        Assert.Single(_failures);
    });
}
