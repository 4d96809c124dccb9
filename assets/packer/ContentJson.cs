/*
 * Turns manifests and templates into JSON with one shared set of options, either as bytes or as a
 * node tree that can still be edited. WrittenAs swaps a value for a simpler one and lets the
 * serializer write that.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Gildmoor.Assets;

/// <summary>The JSON of manifests and templates: camel case, no nulls, points as pairs and colours as hex.</summary>
internal static class ContentJson
{
    /// <summary>
    /// The naming policy covers property names but not dictionary keys, so picture and file names
    /// keep their case.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters =
        {
            new WrittenAs<Point>(point => new[] { Math.Round(point.X, 5), Math.Round(point.Y, 5) }),
            new WrittenAs<Border>(border => new[] { border.Left, border.Bottom, border.Right, border.Top }),
            new WrittenAs<Colour>(colour => colour.ToString()),
        },
    };

    public static byte[] ToBytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>
    /// Throws if the value is not written as a JSON object, as with a lone Point.
    /// </summary>
    public static JsonObject ToObject(object value) => JsonSerializer.SerializeToNode(value, Options)!.AsObject();

    private sealed class WrittenAs<T>(Func<T, object> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("The packer only writes JSON.");

        /// <summary>
        /// The converted value must not be a T again, or this would call itself without end.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, convert(value), options);
    }
}
