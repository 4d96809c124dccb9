using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Fills its node's label from a key, once, when it starts. A change of language reloads the scene.</summary>
public sealed class LocalizedText(string key) : Component
{
    /// <summary>With any, the key's text is a format for them.</summary>
    public IReadOnlyList<string> Parameters { get; set; } = [];

    protected override void OnStart() =>
        Node.Require<Label>().Text = Parameters.Count == 0 ? key.Localize() : string.Format(key.Localize(), [.. Parameters]);
}
