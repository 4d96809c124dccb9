using System.Text.Json;

namespace Gildmoor.Bench;

internal static class Report
{
    /// <summary>A table for people, and then the same figures as one line of JSON.</summary>
    public static void Print(string scenario, IReadOnlyList<Figure> figures)
    {
        Console.WriteLine($"Measured on: {scenario}");
        Console.WriteLine(string.Join('\n', figures));
        var report = figures.ToDictionary(figure => figure.Key, object (figure) => Math.Round(figure.Value, 3));
        report["scenario"] = scenario;
        Console.WriteLine(JsonSerializer.Serialize(report));
    }
}
