namespace Gildmoor.Server.Tests;

/// <summary>Reads answers by dotted paths such as <c>result.village.0.house_level</c>.</summary>
internal static class Json
{
    public static JsonNode? Find(this JsonNode? node, string path) =>
        path.Split('.').Aggregate(node, (parent, step) => parent is JsonArray list ? list[int.Parse(step)] : parent?[step]);

    public static JsonNode At(this JsonNode node, string path) =>
        node.Find(path) ?? throw new KeyNotFoundException($"No {path} in {node.ToJsonString()}");

    public static long Number(this JsonNode node, string path) => node.At(path).GetValue<long>();

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static bool Flag(this JsonNode node, string path) => node.At(path).GetValue<bool>();

    public static List<JsonNode> Items(this JsonNode node, string? path = null) =>
        [.. (path is null ? node : node.At(path)).AsArray().OfType<JsonNode>()];

    public static bool IsError(this JsonNode answer) => answer is JsonObject record && record.ContainsKey("error");

    /// <summary>The named status of an answer, which must not be an error answer.</summary>
    public static string Status(this JsonNode answer) =>
        answer.IsError() ? throw new InvalidOperationException(answer.ToJsonString()) : answer.Text("status");

    /// <summary>The result of an answer that must have succeeded.</summary>
    public static JsonNode Ok(this JsonNode answer)
    {
        Assert.Equal("ok", answer.Status());
        return answer["result"] ?? answer;
    }
}
