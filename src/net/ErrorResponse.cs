/*
 * Carries a failure to the error callbacks, either decoded from the server's JSON or built by the
 * client around an exception. The texts, the popup choice and the log string are all derived from
 * the three stored values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gildmoor.Network;

/// <summary>Why a request failed: an error answer of the server, or an exception on the way.</summary>
public sealed class ErrorResponse
{
    /// <summary>
    /// System.Text.Json picks the parameterless constructor among several public ones, then fills
    /// the init properties.
    /// </summary>
    public ErrorResponse()
    {
    }

    public ErrorResponse(string error, Exception? exception)
        : this(error, null, exception)
    {
    }

    public ErrorResponse(string error, string? details, Exception? exception)
    {
        Error = error;
        Details = string.IsNullOrEmpty(details) ? null : ParseOrKeep(details);
        Exception = exception;
    }

    public JsonNode? Error { get; init; }
    public JsonNode? Details { get; init; }

    [JsonIgnore] public Exception? Exception { get; }
    [JsonIgnore] public string ErrorString => Error?.ToString() ?? "";
    [JsonIgnore] public string DetailsString => Details?.ToString() ?? "";
    /// <summary>
    /// A lost connection counts too, since the client reports it with a TimeoutException; a decoded
    /// error answer has no exception and gets the default popup.
    /// </summary>
    [JsonIgnore] public bool IsTimeout => Exception is TimeoutException;

    /// <summary>The error popup that fits this failure.</summary>
    [JsonIgnore] public ErrorType PopupType => IsTimeout ? ErrorType.Timeout : ErrorType.Default;

    public override string ToString() => $"{ErrorString}\n{DetailsString}";

    public string GetLogString() =>
        Exception is null ? $"Error response\n{this}" : $"Error response\n{this}\nHandled Exception\n{Exception}";

    public void Log() => Debug.LogError(GetLogString());

    private static JsonNode? ParseOrKeep(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            // Plain words, such as most exception messages, become a JSON string node instead of
            // throwing.
            return text;
        }
    }
}
