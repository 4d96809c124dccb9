using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What one dig has found, springing out of its hole.</summary>
public sealed class StealScoreView(Node root, Animator animator, Label label, Node treasure, Node junk) : Component
{
    public const string State = "Show";
    public const float Seconds = 1;

    // Nearer the edge, a long amount would be cut off.
    private const float FarthestX = 300;

    // From a higher hole, the amount would rise into the haul's banner, so it is shown under the hole.
    private const float HighestY = 130;
    private const float DropUnderHole = 380;

    public async Task Show(long amount, Vector2 hole)
    {
        Node.WorldPosition = hole;
        label.At(Math.Clamp(hole.X, -FarthestX, FarthestX) - hole.X, hole.Y > HighestY ? -DropUnderHole : 0);
        label.Text = amount == 0 ? "steal_score_no_coins".Localize() : amount.ToMoneyString();
        label.Style = label.Style with { Color = amount == 0 ? Color.White : Theme.Gold };
        treasure.Active = amount != 0;
        junk.Active = amount == 0;

        root.Active = true;
        await animator.PlayAsync(State);
        root.Active = false;
    }
}
