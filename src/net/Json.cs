using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gildmoor;

/// <summary>
/// The wire format. Keys and enumeration texts are the snake_case form of the member's name, unless an attribute names another.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower, allowIntegerValues: false), new UtcTimes() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOnNull } },
    };

    public static string Encode(object? value) => JsonSerializer.Serialize(value, Options);

    public static T Decode<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw IsNull<T>();

    public static T Decode<T>(JsonElement element) => element.Deserialize<T>(Options) ?? throw IsNull<T>();

    /// <summary>Appends an array's elements one by one, so that those before a bad one are kept when it throws.</summary>
    public static void DecodeInto<T>(List<T> items, string text)
    {
        using var array = JsonDocument.Parse(text);
        foreach (var element in array.RootElement.EnumerateArray())
        {
            items.Add(Decode<T>(element));
        }
    }

    private static JsonException IsNull<T>() => new($"Expected a {typeof(T).Name}, found null.");

    // A null for a text, list or record that is not declared nullable reads like a missing key.
    private static void KeepDefaultsOnNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                property.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    private sealed class UtcTimes : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var time = reader.GetDateTime();
            return time.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : time.ToUniversalTime();
        }

        public override void Write(Utf8JsonWriter writer, DateTime time, JsonSerializerOptions options) =>
            writer.WriteStringValue(time);
    }
}
