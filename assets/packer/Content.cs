namespace Gildmoor.Assets;

/// <summary>Everything that goes into the content folder.</summary>
public sealed class Content
{
    private readonly SortedDictionary<string, Bundle> _served = new(StringComparer.Ordinal);

    /// <summary>What is shipped with the game.</summary>
    public Bundle Resources { get; } = new("resources", "resources.bundle");

    /// <summary>Pictures and files that lie in the folder itself, outside any bundle; a picture becomes "name.png".</summary>
    public Bundle Loose { get; } = new("loose", "");

    internal IEnumerable<Bundle> Bundles => _served.Values.Prepend(Resources);

    /// <summary>The bundle of that name that the server hands out.</summary>
    public Bundle Bundle(string name)
    {
        _served.TryAdd(name, new Bundle(name, $"bundles/{name}.bundle"));
        return _served[name];
    }

    internal static IEnumerable<IAssetSource> Sources() => typeof(Content).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IAssetSource)))
        .Select(type => (IAssetSource)Activator.CreateInstance(type)!);

    internal static Content Gather()
    {
        var content = new Content();
        foreach (var source in Sources())
        {
            source.AddTo(content);
        }

        return content;
    }
}
