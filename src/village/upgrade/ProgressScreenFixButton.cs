using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Hangs under a house for as long as the house is broken.</summary>
public sealed class ProgressScreenFixButton(SignalBus signals, RewardedVideoButton videoButton) : Button
{
    private static readonly Vector2 Drop = new(0, -60);

    private ProgressEntity? _house;

    /// <param name="view">None when the village has no house for this button.</param>
    public void SetEntityView(ProgressEntityView? view)
    {
        _house = view?.Entity;
        if (view is not null)
        {
            Node.Position = Node.Parent!.ToLocal(view.Transform.WorldPosition) + Drop;
        }

        Refresh();
    }

    public void Refresh() => Node.Active = _house is { IsBroken: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        videoButton.OnRewardReceived += _ => signals.Fire(new UpgradeInitiatedSignal(_house!, Ad: true));
        Own(signals.Subscribe<UpgradedSignal>(() =>
        {
            Debug.Log("Screen fix button refresh initiated");
            Refresh();
        }));
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        signals.Fire(new UpgradeInitiatedSignal(_house!));
    }
}
