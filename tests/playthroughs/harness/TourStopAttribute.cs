using Xunit.Abstractions;
using Xunit.Sdk;

namespace Gildmoor.Playthroughs;

/// <summary>A test that scripts/tour.sh runs for its snapshots. It has to pass in every language.</summary>
[TraitDiscoverer("Gildmoor.Playthroughs.TourStopAttribute+Discoverer", "Gildmoor.Playthroughs.Tests")]
public sealed class TourStopAttribute : FactAttribute, ITraitAttribute
{
    public sealed class Discoverer : ITraitDiscoverer
    {
        public IEnumerable<KeyValuePair<string, string>> GetTraits(IAttributeInfo traitAttribute) => [new("Category", "Tour")];
    }
}
