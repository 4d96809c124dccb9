using System.Net.Http.Headers;
using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor.Network;

/// <summary>
/// Talks JSON over HTTP. A failure is reported once, to the error callback, and yields null; nothing is retried, and the HTTP
/// status never decides anything. Without a callback a lost connection shows the error popup and other failures are thrown.
/// </summary>
public sealed class Client(float timeout) : IDisposable
{
    public const string JSON_MEDIA_TYPE = "application/json";
    public const string BEARER = "Bearer";
    public const string AUTHORIZATION = "Authorization";

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { Accept = { new MediaTypeWithQualityHeaderValue(JSON_MEDIA_TYPE) } },
    };

    private string? _token;

    public bool HasAuthToken => _token is not null;

    public void Dispose() => _http.Dispose();

    /// <summary>Sets the bearer of every later request; an empty token removes it.</summary>
    public void SetAuthToken(string? token) => _token = string.IsNullOrEmpty(token) ? null : token;

    public async Task<ClientResponse<T>?> PostAsync<T>(
        string url, object? contents, string mediaType, Action<ErrorResponse>? onError = null)
    {
        ClientResponse response;
        try
        {
            response = await PostAsync(url, contents, mediaType);
        }
        catch (HttpRequestException)
        {
            HandleTimeoutException(onError);
            return null;
        }
        catch (Exception exception) when (onError is not null)
        {
            onError(Describe(exception));
            return null;
        }

        return await DecodeAsync<T>(response, onError);
    }

    /// <summary>Posts a record and leaves the answer, and every failure, to the caller.</summary>
    public async Task<ClientResponse> PostAsync(string url, object? contents, string mediaType)
    {
        // The first record of each kind takes longer to write than a frame lasts.
        var text = await Stage.Current.Track(Task.Run(() => Json.Encode(contents)));
        return await PostAsync(url, text, mediaType);
    }

    /// <summary>Posts a prepared body and leaves the answer, and every failure, to the caller.</summary>
    public async Task<ClientResponse> PostAsync(string url, string text, string mediaType)
    {
        var token = _token;
        var response = await SendAsync(HttpMethod.Post, url, new StringContent(text, Encoding.UTF8, mediaType), token);

        // Hiding the secrets of a long record or answer takes more than a frame has.
        Debug.LogAside(() => $"POST request sent\nUrl: {url}\nHeaders: {DescribeHeaders(token)}\n"
            + $"Contents:\n{Secrets.Hide(text)}\nResponse:\n{Secrets.Hide(response.Content)}\n");
        if (response.IsSuccess)
        {
            Debug.Log("POST request succeeded");
        }
        else
        {
            Debug.LogError("POST request failed");
        }

        return response;
    }

    public async Task<ClientResponse<T>?> GetAsync<T>(
        string url, Action<ErrorResponse>? onError = null, bool withToken = true, bool quiet = false) =>
        await GetAsync(url, onError, withToken, quiet) is { } response ? await DecodeAsync<T>(response, onError) : null;

    /// <summary>Fetches an answer that needs its own parsing; an error answer is not recognised.</summary>
    /// <param name="quiet">Whether the exchange is left out of the log, as a repeat of one that is in it.</param>
    public async Task<ClientResponse?> GetAsync(
        string url, Action<ErrorResponse>? onError = null, bool withToken = true, bool quiet = false)
    {
        var token = withToken ? _token : null;
        try
        {
            var response = await SendAsync(HttpMethod.Get, url, null, token);
            if (!quiet)
            {
                Debug.LogAside(() => $"GET request sent\nUrl: {url}\nHeaders: {DescribeHeaders(token)}\n"
                    + $"Response:\n{Secrets.Hide(response.Content)}\n");
            }

            return response;
        }
        catch (Exception exception) when (exception is HttpRequestException or TimeoutException)
        {
            HandleTimeoutException(onError);
        }
        catch (Exception exception) when (onError is not null)
        {
            onError(Describe(exception));
        }

        return null;
    }

    private async Task<ClientResponse> SendAsync(HttpMethod method, string url, HttpContent? body, string? token)
    {
        using var request = new HttpRequestMessage(method, url) { Content = body };
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue(BEARER, token);
        return await Stage.Current.Track(ExchangeAsync(request));
    }

    private async Task<ClientResponse> ExchangeAsync(HttpRequestMessage request)
    {
        // On the stage's clock, so that a virtual one can run the time out.
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(timeout), Stage.Current.Settings.Clock);
        try
        {
            var message = await _http.SendAsync(request, limit.Token).ConfigureAwait(false);
            return new ClientResponse(message, await message.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (OperationCanceledException cancelled) when (limit.IsCancellationRequested)
        {
            throw new TimeoutException($"No answer came within {timeout} seconds.", cancelled);
        }
    }

    private static async Task<ClientResponse<T>?> DecodeAsync<T>(ClientResponse response, Action<ErrorResponse>? onError)
    {
        ErrorResponse error;
        try
        {
            // The first record of each kind takes longer to read than a frame lasts.
            var answer = await Stage.Current.Track(Task.Run(() => Decode<T>(response)));
            switch (answer)
            {
                case ClientResponse<T> decoded:
                    return decoded;
                case Exception unreadable:
                    Debug.LogException(unreadable);
                    ExceptionDispatchInfo.Throw(unreadable);
                    break;
            }

            error = (ErrorResponse)answer;
        }
        catch (Exception exception) when (onError is not null)
        {
            error = Describe(exception);
        }

        if (onError is null)
        {
            Debug.LogError($"Unhandled error response: {error}");
        }

        onError?.Invoke(error);
        return null;
    }

    /// <summary>The answer with its record, or the error that came in its place, or why that error cannot be read.</summary>
    private static object Decode<T>(ClientResponse response)
    {
        var answer = JsonElement.Parse(response.Content);
        if (answer.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"Expected a JSON object, found {answer.ValueKind}.");
        }

        if (!answer.TryGetProperty("error", out _))
        {
            return new ClientResponse<T>(response.Message, response.Content, Json.Decode<T>(answer));
        }

        try
        {
            return Json.Decode<ErrorResponse>(answer);
        }
        catch (JsonException exception)
        {
            // Handed back to be logged on the frame loop's thread, not on this one.
            return exception;
        }
    }

    private static void HandleTimeoutException(Action<ErrorResponse>? onError)
    {
        if (onError is null)
        {
            ReinitController.ShowErrorMessage(ErrorType.Timeout);
        }

        onError?.Invoke(new ErrorResponse("ConnectionLostTitle", new TimeoutException()));
    }

    private static ErrorResponse Describe(Exception exception) => new("Exception", exception.Message, exception);

    private static string DescribeHeaders(string? token) =>
        $"Accept: {JSON_MEDIA_TYPE}\n{Secrets.DescribeBearer(token)}".TrimEnd();
}
