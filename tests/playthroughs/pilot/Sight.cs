namespace Gildmoor.Playthroughs;

/// <summary>What a player can see and reach on a stage at this moment.</summary>
internal sealed class Sight(Stage stage)
{
    private const float FaintestOpacity = 0.05f;

    public IEnumerable<Node> Nodes => stage.Scenes.SelectMany(scene => scene.Root.Tree());

    public static bool IsNamed(Node node, string[] names) => node.Name == names[^1] && LiesBelow(node, names.AsSpan(..^1));

    /// <summary>The nodes called by the path's last name that lie, at any depth, below nodes with its earlier names.</summary>
    public List<Node> Named(string path)
    {
        var names = path.Split('/');
        var found = new List<Node>();
        foreach (var scene in stage.Scenes)
        {
            Search(scene.Root);
        }

        return found;

        // Waits ask this several times a frame, so it is a plain walk.
        void Search(Node node)
        {
            if (IsNamed(node, names))
            {
                found.Add(node);
            }

            for (int i = 0, count = node.Children.Count; i < count; i++)
            {
                Search(node.Children[i]);
            }
        }
    }

    /// <summary>The labels with something to read, back to front.</summary>
    public List<Label> Labels() =>
        [.. Visible(null).Select(placement => placement.Graphic).OfType<Label>().Where(label => label.Text != "")];

    /// <summary>Whether any of the node is drawn within the stage, even if something else is drawn over it.</summary>
    public bool IsShown(Node node) => node.IsActiveInScene && Visible(node).Count > 0;

    /// <summary>Where a player would aim: at the middle of what takes the touch, or else of what there is to see.</summary>
    public Vector2? AimAt(Node node)
    {
        var parts = Visible(node);
        if (parts.Count == 0)
        {
            return null;
        }

        var target = parts.OrderBy(part => !TakesTouches(part.Graphic)).ThenBy(part => part.Graphic.Node != node).First();
        return VisiblePart(target).Center;
    }

    /// <summary>Why a touch aimed at the node would not get there; none when it would.</summary>
    public string? ObstacleTo(Node node)
    {
        if (!node.IsActiveInScene)
        {
            return $"{node.Path} is hidden";
        }

        if (AimAt(node) is not { } point)
        {
            return $"{node.Path} is off the screen, clipped away or faded out";
        }

        if ((stage.Pointer.Pick(point) ?? stage.Pointer.Raycast(point)) is not { } hit)
        {
            return $"nothing takes a touch on {node.Path}";
        }

        // A caption or an icon is reached through the button that it is on.
        var isCaption = node.IsWithin(hit) && !node.GetAll<Graphic>().Any(TakesTouches);
        return hit.IsWithin(node) || isCaption ? null : $"{node.Path} is covered by {hit.Path}";
    }

    /// <summary>The paths of the controls that a tap would reach.</summary>
    public IEnumerable<string> Controls() =>
        Nodes.Where(node => node.Get<IClickHandler>() is not null && ObstacleTo(node) is null).Select(node => node.Path);

    /// <summary>Everything that would answer a touch, and where, found in a single pass over the stage.</summary>
    public List<Control> Reachable()
    {
        var catchers = Visible(null).FindAll(placement => placement.Hittable && TakesTouches(placement.Graphic));

        // The interface takes a touch before the world does.
        var frontToBack = catchers.AsEnumerable().Reverse().OrderBy(placement => !placement.Graphic.CatchesPointer).ToList();
        var controls = new List<Control>();
        foreach (var placement in frontToBack)
        {
            var (graphic, point) = (placement.Graphic, VisiblePart(placement).Center);
            var owner = graphic is Collider ? graphic : graphic.Node.GetAbove<IClickHandler>() as Component;
            if (owner is not null && frontToBack.Find(other => other.Contains(point)).Graphic == graphic)
            {
                controls.Add(new Control(owner.Node, point));
            }
        }

        return controls;
    }

    private static bool TakesTouches(Graphic graphic) => graphic.CatchesPointer || graphic is Collider;

    private static bool LiesBelow(Node node, ReadOnlySpan<string> names) =>
        names.IsEmpty || node.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names);

    private static Rect VisiblePart(Placement placement) =>
        placement.Graphic.BoundsIn(placement.Rect).Transform(placement.Transform).Intersect(placement.Clip);

    // Skeletons and particles have no bounds; the point at which they stand speaks for them.
    private static bool IsVisible(Placement placement) =>
        placement.Opacity >= FaintestOpacity
        && (placement.Graphic.BoundsIn(placement.Rect).IsEmpty
            ? placement.Clip.Contains(placement.Transform.Translation)
            : !VisiblePart(placement).IsEmpty);

    private List<Placement> Visible(Node? within)
    {
        var visible = new List<Placement>();
        foreach (var placement in stage.Compose())
        {
            if ((within is null || placement.Graphic.Node.IsWithin(within)) && IsVisible(placement))
            {
                visible.Add(placement);
            }
        }

        return visible;
    }
}
