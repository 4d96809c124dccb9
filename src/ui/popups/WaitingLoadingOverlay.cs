using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The spinner of the flows that wait for a download, an ad or the store. It spins while any holder waits.</summary>
public sealed class WaitingLoadingOverlay(Node root, Node indicator) : Component
{
    private const float DegreesPerFrame = 6;

    private readonly HashSet<object> _holders = [];

    public bool IsShown => root.Active;

    /// <summary>A holder that already holds it changes nothing.</summary>
    public void Show(object holder)
    {
        _holders.Add(holder);
        Refresh();
    }

    /// <summary>Another holder's wait keeps it spinning; a holder that does not hold it changes nothing.</summary>
    public void Hide(object holder)
    {
        _holders.Remove(holder);
        Refresh();
    }

    /// <summary>Spins until the work has ended, however it ends.</summary>
    public async Task ShowDuring(Task work)
    {
        var holder = new object();
        Show(holder);
        try
        {
            await work;
        }
        finally
        {
            Hide(holder);
        }
    }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate() => indicator.Rotation = (indicator.Rotation - DegreesPerFrame) % 360;

    private void Refresh() => root.Active = _holders.Count > 0;
}
