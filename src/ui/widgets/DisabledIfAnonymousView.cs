using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows a guest one thing and everybody else another. It decides once, when it starts.</summary>
public sealed class DisabledIfAnonymousView(Node commonRoot, Node guestRoot) : Component
{
    protected override void OnStart()
    {
        guestRoot.Active = Me.Instance.AuthManager.IsAnonymous;
        commonRoot.Active = !guestRoot.Active;
    }
}
