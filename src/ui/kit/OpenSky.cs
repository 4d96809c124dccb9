using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows only the drifting things that fit in the sky a well leaves open, so that none sits on its beach.</summary>
public sealed class OpenSky : Component
{
    protected override void OnLateUpdate()
    {
        var room = Node.Rect.Height;
        foreach (var child in Node.Children)
        {
            child.Active = child.Size.Y <= room;
        }
    }
}
