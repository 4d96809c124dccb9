using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The root of a level's "Village" template: it shows one player's houses.</summary>
public sealed class VillageVisualsPreset(IReadOnlyList<ProgressEntityView> entitiesViews, IReadOnlyList<Node> digSpots)
    : Component
{
    /// <summary>In house order.</summary>
    public IReadOnlyList<ProgressEntityView> EntitiesViews => entitiesViews;

    /// <summary>The places where a thief may dig.</summary>
    public IReadOnlyList<Node> StealTargetsContainers => digSpots;

    public ProgressLayer Layer { get; private set; } = null!;
    public Player Owner { get; private set; } = null!;

    public static VillageVisualsPreset Read(TemplateData data) =>
        new([.. data.Node.GetAll<ProgressEntityView>()], data.Node.Child("DigSpots").Children);

    public void Init(ProgressLayer layer, AnimationClip[] houseStates)
    {
        Layer = layer;
        foreach (var view in entitiesViews)
        {
            view.SetAnimatorController(houseStates);
        }
    }

    /// <summary>Binds the houses. The template came out of the layer's bundle, so there is nothing left to wait for.</summary>
    public void SetOwner(Player player)
    {
        Owner = player;
        foreach (var (view, house) in entitiesViews.Zip(Layer.Entities))
        {
            view.SetEntity(house);
        }
    }
}
