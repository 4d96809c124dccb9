namespace Gildmoor.Playthroughs;

/// <summary>Something that answers a touch, and a point at which the touch gets to it.</summary>
internal readonly record struct Control(Node Node, Vector2 Point)
{
    /// <summary>Whether a path such as "SettingsPopup/Close", which may skip levels, names it.</summary>
    public bool Is(string path) => Sight.IsNamed(Node, path.Split('/'));
}
