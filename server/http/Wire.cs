using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Server;

/// <summary>The JSON the client reads: snake_case keys, and no key at all for a null.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static byte[] Encode(object record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <summary>The envelope of a success.</summary>
    public static object Ok(object? result = null) => new { Status = "ok", Result = result };

    /// <summary>A status the client knows by name. Unlike a <see cref="Refusal"/> it carries no error.</summary>
    public static object Status(string status) => new { Status = status };

    /// <summary>Rounded up, so that a countdown never ends before the thing it counts down to.</summary>
    public static long SecondsUntil(this DateTime now, DateTime end) => (long)Math.Ceiling((end - now).TotalSeconds);

    public static double UnixSeconds(this DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    public static async Task SendAsync(HttpContext http, byte[] json)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.Body.WriteAsync(json);
    }
}
