using System.Text.Json.Nodes;
using Gildmoor.Platform;

namespace Gildmoor.Playthroughs;

public static class Journals
{
    /// <summary>The events in a journal of the data folder, oldest first, each like "throw_dice auto=False bet=1".</summary>
    public static List<string> AnalyticsEvents(this Pilot game, string journal = "analytics.jsonl")
    {
        EventJournal.WaitForWrites();
        var path = Path.Combine(Stage.Current.Settings.DataFolder!, journal);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonNode.Parse(line)!))] : [];
    }

    private static string Describe(JsonNode entry) =>
        entry["name"] + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"));
}
