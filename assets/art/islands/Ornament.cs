namespace Gildmoor.Assets;

/// <summary>A moving part of a scene, with a sprite of its own. It is placed like a drawing: y down, degrees clockwise.</summary>
public sealed record Ornament(string Name, Drawing? Art = null)
{
    public Point Position { get; init; }
    public Point Scale { get; init; } = (1, 1);
    public double Rotation { get; init; }
    public double? Opacity { get; init; }
    public Oscillation? Motion { get; init; }
    public IReadOnlyList<Ornament> Parts { get; init; } = [];

    /// <summary>Part of the building itself, like a mill's sails: a raid stops and wrecks it instead of removing it.</summary>
    public bool IsStructural { get; init; }

    /// <summary>Adds further components to the ornament's node; it can pack their sprites on the shelf.</summary>
    public Func<TemplateNode, SpriteShelf, TemplateNode>? Rig { get; init; }

    /// <summary>What it looks like standing still.</summary>
    public Drawing AtRest => Group([Art, .. Parts.Select(part => part.AtRest)])
        .Faded(Opacity ?? 1).Scaled(Scale.X, Scale.Y).Rotated(Rotation).At(Position);

    public Ornament At(Point position) => this with { Position = position };

    public Ornament At(double x, double y, double scale = 1) => this with { Position = (x, y), Scale = Scale * scale };

    public Ornament Mirrored() => this with { Scale = (-Scale.X, Scale.Y) };

    public TemplateNode ToNode(SpriteShelf shelf)
    {
        var node = Art is null ? new TemplateNode(Name) : TemplateNode.Image(Name, shelf.Put(Name, Art));
        node = node with { Position = (Position.X, -Position.Y), Scale = Scale, Rotation = -Rotation, Opacity = Opacity };
        if (Motion is not null)
        {
            var scattered = Math.Round(Math.Abs(Position.X * 0.0137 + Position.Y * 0.0291) % 1, 2);
            node = node.With("Oscillator", Motion with { Phase = Motion.Phase ?? scattered });
        }

        node = node.Holding(Parts.Select(part => part.ToNode(shelf)));
        return Rig?.Invoke(node, shelf) ?? node;
    }
}
