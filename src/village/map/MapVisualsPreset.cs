using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The root of the "Map" template: a scroll view with an entry for each level, and the submarine.</summary>
public sealed class MapVisualsPreset(ScrollView scrollRect, Submarine submarine, IReadOnlyList<MapEntityView> entities)
    : Component
{
    public ScrollView ScrollRect => scrollRect;
    public Submarine Submarine => submarine;

    /// <summary>In the order of the levels.</summary>
    public IReadOnlyList<MapEntityView> Entities => entities;

    public static MapVisualsPreset Read(TemplateData data) =>
        new(data.Node.GetAll<ScrollView>().First(), data.Node.GetAll<Submarine>().Single(),
            [.. data.Node.GetAll<MapEntityView>()]);

    public Vector2 GetSubmarinePosition(int level) => entities[level].SubmarinePoint.WorldPosition;

    /// <summary>For each level, the position of the scroll content that brings it to the middle of the view.</summary>
    public List<Vector2> GetLevelsPositions() => [.. entities.Select(entity => GetLevelPosition(entity.Node))];

    public void RefreshEntities(int currentLevel)
    {
        for (var level = 0; level < entities.Count; level++)
        {
            entities[level].ToggleGrayscale(currentLevel < level);
        }
    }

    // An entry's pivot is on its top edge.
    private Vector2 GetLevelPosition(Node entry)
    {
        var (view, content) = (scrollRect.Node, scrollRect.Content);
        var below = view.ToLocal(content.WorldPosition).Y - view.ToLocal(entry.WorldPosition).Y;
        return content.Position with { Y = below + entry.Rect.Height / 2 };
    }
}
