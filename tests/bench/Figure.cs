/*
 * Formats one measured value as an aligned table row, where a value equal to its limit counts as
 * within.
 */
namespace Gildmoor.Bench;

internal sealed record Figure(string Key, double Value, double? Limit = null)
{
    public override string ToString() =>
        $"{Key,-28}{Value,9:0.00}" + (Limit is { } limit ? $"  {(Value <= limit ? "within" : "OVER")} {limit:0.00}" : "");
}
