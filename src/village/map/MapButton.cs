/*
 * Opens the map at the player's current level, where it stays open.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class MapButton(MapController map) : Button
{
    protected override void OnClickAction()
    {
        base.OnClickAction();
        map.ProcessMapAsync(Me.Progress.CurrentLayer!.Config.Level).Forget();
    }
}
