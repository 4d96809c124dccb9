using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The spinner of the flows that wait for a download, an ad or the store.</summary>
public sealed class WaitingLoadingOverlay(Node root, Node indicator) : Component
{
    private const float DegreesPerFrame = 6;

    public bool IsShown => root.Active;

    public void Show() => root.Active = true;

    public void Hide() => root.Active = false;

    /// <summary>Spins until the work has ended, however it ends.</summary>
    public async Task ShowDuring(Task work)
    {
        Show();
        try
        {
            await work;
        }
        finally
        {
            Hide();
        }
    }

    protected override void OnUpdate() => indicator.Rotation = (indicator.Rotation - DegreesPerFrame) % 360;
}
