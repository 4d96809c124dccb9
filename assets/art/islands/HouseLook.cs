namespace Gildmoor.Assets;

/// <summary>A house at one star level, drawn round the centre of its plot. A raid marks the building's solids.</summary>
public sealed record HouseLook(Drawing? Ground, Drawing Building)
{
    /// <summary>Fences, barrels and flowers in front, which a raid leaves alone.</summary>
    public Drawing? Yard { get; init; }

    public IReadOnlyList<Ornament> Ornaments { get; init; } = [];

    /// <summary>Everything that does not move.</summary>
    public Drawing Still => Group(Ground, Building, Yard);

    public Drawing AtRest => Group([Still, .. Ornaments.Select(ornament => ornament.AtRest)]);

    public HouseLook WithYard(params IEnumerable<Drawing?> props) => this with { Yard = Group([Yard, .. props]) };

    public HouseLook With(params IEnumerable<Ornament> ornaments) => this with { Ornaments = [.. Ornaments, .. ornaments] };

    public HouseLook Damaged()
    {
        var wreck = new Wreck(Group([Building, .. Ornaments.Where(part => part.IsStructural).Select(part => part.AtRest)]));
        var fire = wreck.Blaze + (4, 8);
        return this with
        {
            Building = wreck.Drawing,
            Ornaments = [Plumes.Soot.At(fire - (0, 20)), Assets.Ornaments.Flame.At(fire.X, fire.Y, 0.85)],
        };
    }
}
