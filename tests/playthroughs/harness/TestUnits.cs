using System.Reflection;

namespace Gildmoor.Playthroughs;

/// <summary>
/// The test methods that scripts/playthroughs.sh runs each in a process of its own, those with the most cases first, so that
/// the long ones do not start last.
/// </summary>
internal static class TestUnits
{
    public static void Print(bool tour)
    {
        var units =
            from type in typeof(TestUnits).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            let fact = method.GetCustomAttribute<FactAttribute>()
            where fact is not null && fact is TourStopAttribute == tour
            orderby method.GetCustomAttributes<InlineDataAttribute>().Count() descending, type.FullName, method.Name
            select $"{type.FullName}.{method.Name}";
        foreach (var unit in units.Distinct())
        {
            Console.WriteLine(unit);
        }
    }
}
