using System.Globalization;

namespace Gildmoor;

public readonly record struct AnalyticEventParam(string Name, string Value)
{
    /// <summary>Writes a number, a flag or an enumeration's name the same way in every language.</summary>
    public static AnalyticEventParam Of(string name, object? value) =>
        new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public KeyValuePair<string, string> ToPair() => new(Name, Value);
}
