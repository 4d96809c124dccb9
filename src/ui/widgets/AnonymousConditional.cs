using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps a node active only for guests, or only for those who are not.</summary>
public sealed class AnonymousConditional(Node target, bool ifAnonymous) : Component
{
    protected override void OnStart()
    {
        var auth = Me.Instance.AuthManager;
        Apply(auth.IsAuthenticated);
        auth.OnStatusChanged += Apply;
        OnEnd(() => auth.OnStatusChanged -= Apply);

        void Apply(bool status) => target.Active = auth.IsAnonymous == ifAnonymous;
    }
}
