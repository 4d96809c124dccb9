/*
 * Reads typed values from a JSON body and refuses with the field's name when one does not fit. The
 * readers share Find, which returns null for an absent field and for a JSON null alike; the
 * optional readers pass that on, Flag takes it as false and the others refuse. A body that is not
 * an object acts as one without fields.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Server;

/// <summary>A JSON object from outside. A field that is missing, mistyped or out of range refuses the request.</summary>
internal readonly struct Fields(JsonElement json)
{
    private const int MaxIdLength = 200;

    /// <summary>Actions without arguments post nothing, null or an empty text; all of these have no fields.</summary>
    public static async Task<Fields> ReadAsync(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        try
        {
            return body.Length == 0 ? default : new Fields(JsonElement.Parse(body.ToArray()));
        }
        catch (JsonException)
        {
            throw Refusal.Invalid("the body is not JSON");
        }
    }

    public Fields Object(string name) => Find(name) is { ValueKind: JsonValueKind.Object } value ? new(value) : throw Bad(name);

    public bool Flag(string name) => Find(name)?.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False or null => false,
        _ => throw Bad(name),
    };

    public int Int(string name, int max = int.MaxValue) => OptionalInt(name, max) ?? throw Bad(name);

    /// <summary>
    /// TryGetUInt32 turns away negatives and fractions, and the comparison with max keeps the cast
    /// from overflowing. With a max of 7, 7 passes, while 8, -1 and 1.5 refuse the request.
    /// </summary>
    public int? OptionalInt(string name, int max = int.MaxValue) => Find(name) switch
    {
        null => null,
        { ValueKind: JsonValueKind.Number } value when value.TryGetUInt32(out var number) && number <= max => (int)number,
        _ => throw Bad(name),
    };

    /// <summary>
    /// An empty text counts as present and passes.
    /// </summary>
    public string Text(string name, int maxLength = MaxIdLength) => OptionalText(name, maxLength) ?? throw Bad(name);

    public string? OptionalText(string name, int maxLength = MaxIdLength)
    {
        try
        {
            // The limit is inclusive: 200 characters pass by default and 201 do not. The Refusal
            // thrown here is no InvalidOperationException, so the catch below lets it through.
            var text = Find(name)?.GetString();
            return text?.Length > maxLength ? throw Bad(name) : text;
        }
        catch (InvalidOperationException)
        {
            // Not a string, or not valid Unicode.
            throw Bad(name);
        }
    }

    private JsonElement? Find(string name)
    {
        try
        {
            // The kind is checked first because TryGetProperty throws on anything but an object,
            // and a body like [1] would be blamed on its keys. Of duplicate names, the last
            // counts.
            var isPresent = json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out _);
            return isPresent && json.GetProperty(name) is { ValueKind: not JsonValueKind.Null } value ? value : null;
        }
        catch (InvalidOperationException)
        {
            throw Refusal.Invalid("a key is not valid Unicode");
        }
    }

    private static Refusal Bad(string name) => Refusal.Invalid($"{name} is missing or not valid");
}
