using System.Globalization;

namespace Gildmoor;

public readonly record struct AnalyticEventParam(string Name, string Value)
{
    /// <summary>Writes a number, a flag or an enumeration's name the same way in every language.</summary>
    public static AnalyticEventParam Of(string name, object? value) =>
        new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public KeyValuePair<string, string> ToPair() => new(Name, Value);

    /// <summary>The parameters by name, built without a query, whose generic code a first event would wait for.</summary>
    public static Dictionary<string, string>? ToPairs(IReadOnlyList<AnalyticEventParam>? parameters)
    {
        if (parameters is null)
        {
            return null;
        }

        var pairs = new Dictionary<string, string>(parameters.Count);
        for (var i = 0; i < parameters.Count; i++)
        {
            pairs.Add(parameters[i].Name, parameters[i].Value);
        }

        return pairs;
    }
}
