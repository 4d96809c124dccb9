using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// A bank of cloud over the line where two pages meet. It gathers as the line slides across the stage, and is gone when the
/// line rests on the stage's edge.
/// </summary>
public sealed class SeamClouds(Node bank) : Component
{
    private const float GatheringDistance = 200;

    public static SeamClouds Build()
    {
        var bank = Kit.Image("Village/Seam").Hidden().Node;
        return new Node("SeamClouds").With(bank).Add(new SeamClouds(bank));
    }

    protected override void OnLateUpdate()
    {
        var gathered = Math.Min(1, (Stage.Bounds.Max.Y - Math.Abs(Node.WorldPosition.Y)) / GatheringDistance);
        bank.Active = gathered > 0.01f;
        bank.Scale = new Vector2(1, gathered);
    }
}
