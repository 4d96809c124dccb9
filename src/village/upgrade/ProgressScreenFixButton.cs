using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Hangs under a house for as long as the house is broken.</summary>
public sealed class ProgressScreenFixButton(SignalBus signals, RewardedVideoButton videoButton) : Button
{
    // Keeps the button and its video on the stage, under the houses at the very edge.
    private const float FurthestX = 340;

    private static readonly Vector2 Drop = new(0, -60);

    private ProgressEntity? _house;

    /// <param name="view">None when the village has no house for this button.</param>
    public void SetEntityView(ProgressEntityView? view)
    {
        _house = view?.Entity;
        if (view is not null)
        {
            var place = Node.Parent!.ToLocal(view.Transform.WorldPosition) + Drop;
            Node.Position = place with { X = Math.Clamp(place.X, -FurthestX, FurthestX) };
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
