/*
 * Gives endpoints one view of a request: body, token, query values and the server's own address.
 * Query and QueryInt refuse a missing value, where their optional counterparts return null.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Server;

/// <summary>What a caller sent.</summary>
internal sealed class Request(HttpContext http, Fields body = default)
{
    private const string BearerPrefix = "Bearer ";

    public Fields Body => body;

    /// <summary>The server's own address, taken from the socket because the Host header is the caller's to choose.</summary>
    public string Origin => $"http://127.0.0.1:{http.Connection.LocalPort}";

    /// <summary>
    /// Needs exactly one Authorization header; the scheme's case is ignored, so "bearer abc" gives
    /// "abc".
    /// </summary>
    public string? Token =>
        http.Request.Headers.Authorization is [{ } header] && header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase)
            ? header[BearerPrefix.Length..]
            : null;

    public string Query(string name) => OptionalQuery(name) ?? throw Refusal.Invalid($"{name} is missing");

    /// <summary>
    /// When a name is repeated, the first value counts.
    /// </summary>
    public string? OptionalQuery(string name) => http.Request.Query[name].FirstOrDefault();

    public int QueryInt(string name) => OptionalQueryInt(name) ?? throw Refusal.Invalid($"{name} is missing");

    /// <summary>
    /// Only digits within int's range pass: "12" gives 12, while "-1", " 1", "2147483648" and an
    /// empty value refuse.
    /// </summary>
    public int? OptionalQueryInt(string name) => OptionalQuery(name) switch
    {
        null => null,
        var text when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw Refusal.Invalid($"{name} is not a number"),
    };
}
