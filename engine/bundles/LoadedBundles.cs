namespace Gildmoor.Engine;

/// <summary>The downloaded bundles that are in memory, each known by its name.</summary>
public sealed class LoadedBundles
{
    private readonly List<Bundle> _bundles = [];

    public static LoadedBundles Current => Stage.Current.Service<LoadedBundles>();

    /// <summary>A snapshot, so bundles may be unloaded while it is walked.</summary>
    public List<Bundle> All => _bundles.FindAll(bundle => !bundle.IsUnloaded);

    public Bundle? Find(string name) => All.Find(bundle => bundle.Name == name);

    public void Add(Bundle bundle)
    {
        _bundles.RemoveAll(known => known.IsUnloaded);
        _bundles.Add(bundle);
    }
}
